namespace Fenna.Farm;

public sealed partial class SeedCount
{
    /// <summary>Where flights of seeds would land on this counter.</summary>
    public Vec2 GetSeedIconPos() => Pill.Icon.WorldPosition;
}
