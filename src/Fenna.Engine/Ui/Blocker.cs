namespace Fenna.Engine;

/// <summary>Swallows presses, so that nothing under it gets them.</summary>
public sealed class Blocker : Control;
