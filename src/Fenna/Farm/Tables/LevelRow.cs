namespace Fenna.Farm;

/// <summary>One line of a plot's level table.</summary>
public readonly record struct LevelRow(
    BigNum Cost, BigNum Capacity, BigNum WorkingSpeed, BigNum WalkingSpeed, BigNum Workers)
{
    /// <summary>Seconds to fill a basket and carry it home.</summary>
    public BigNum Cycle => (Capacity / WorkingSpeed) + (new BigNum(PlotRules.WalkDistance) / WalkingSpeed);

    /// <summary>Seeds a cycle.</summary>
    public BigNum Output => Capacity / Cycle * Workers;
}
