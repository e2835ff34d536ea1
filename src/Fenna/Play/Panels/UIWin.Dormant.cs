namespace Fenna.Play;

/// <summary>A result panel with no behaviour and no panel type.</summary>
public sealed class UIWin : UIBasePanel;
