namespace Fenna.Engine;

/// <summary>What a frame is drawn for.</summary>
/// <param name="Scale">Pixels for one canvas unit.</param>
/// <param name="Frame">Counts the frames drawn.</param>
/// <param name="Time">The stage's time.</param>
/// <param name="IsLive">More frames follow at once, so it is better to be on time than to be at full sharpness.</param>
internal readonly record struct Screen(float Scale, long Frame, double Time, bool IsLive);
