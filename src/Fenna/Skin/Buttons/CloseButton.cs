namespace Fenna.Skin;

/// <summary>The round red button that closes a panel.</summary>
public sealed class CloseButton(Action? close) : IconButton("Close", "icons/close", close, 80, GameColor.Red, true);
