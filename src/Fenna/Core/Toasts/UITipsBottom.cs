namespace Fenna.Core;

/// <summary>A silent tip at the foot of the screen.</summary>
public sealed class UITipsBottom() : LineToast<UITipsBottom>(clip: null, y: -440);
