namespace Fenna.Core;

/// <summary>What a rewarded video is for.</summary>
public enum VideoResquet
{
    WinDoublePoints, FailedClaimFreebies, GetOneLift, DoubleIdleSeeds, RainDouble, AddThreeMoves, RetryAddBooster,
}
