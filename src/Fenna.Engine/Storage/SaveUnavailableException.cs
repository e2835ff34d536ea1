namespace Fenna.Engine;

/// <summary>Playing on this save would put it at risk. The message is meant for the player.</summary>
public sealed class SaveUnavailableException(string message, Exception cause) : Exception(message, cause);
