namespace Fenna.Desktop;

/// <summary>No window can be opened. The message is one line, meant for the player.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception($"There is no display to open a window on ({reason}).");
