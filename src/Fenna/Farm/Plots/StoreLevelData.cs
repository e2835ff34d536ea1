namespace Fenna.Farm;

/// <summary>A plot's figures at one level, with research and prestige applied.</summary>
public sealed class StoreLevelData(LevelRow row, float research, int prestige)
{
    public BigNum openCash => row.Cost;

    public BigNum clerkCount => row.Workers;

    public BigNum walkingSpeed { get; } = row.WalkingSpeed * research;

    public BigNum workingSpeed { get; } = row.WorkingSpeed * (research * prestige);

    public BigNum clerkCapacity { get; } = row.Capacity * (research * prestige);

    /// <summary>The seeds of a cycle without a manager.</summary>
    public BigNum totalExtraction => Figures.Output;

    private LevelRow Figures => new(openCash, clerkCapacity, workingSpeed, walkingSpeed, clerkCount);

    /// <summary>The seconds of a cycle.</summary>
    public BigNum GetTotalTime(int layer) => WithManager(layer).Cycle;

    /// <summary>The seeds of a cycle.</summary>
    public BigNum GetTotal(int layer) => WithManager(layer).Output;

    private LevelRow WithManager(int layer) => Figures with
    {
        WorkingSpeed = workingSpeed * StoreManagerModel.Instance.GetWorkingBoostEffect(layer),
        WalkingSpeed = walkingSpeed * StoreManagerModel.Instance.GetWalkingBoostEffect(layer),
    };
}
