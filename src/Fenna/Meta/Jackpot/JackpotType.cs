namespace Fenna.Meta;

/// <summary>The state of the pinball board: the ball has landed, is ready to drop, or is falling.</summary>
public enum JackpotType { End, Loading, Playing }
