namespace Fenna.Core;

/// <summary>The values that make sense for a number that comes from outside, both ends included.</summary>
public readonly record struct ValueRange(int Lowest, int Highest)
{
    public bool Holds(int value) => value >= Lowest && value <= Highest;

    /// <summary>The value if it makes sense, else the one to keep.</summary>
    public int Or(int value, int kept) => Holds(value) ? value : kept;

    /// <summary>A list is taken whole, or not at all.</summary>
    public IReadOnlyList<int> OrAll(IReadOnlyList<int> values, IReadOnlyList<int> kept) =>
        values.Count > 0 && values.All(Holds) ? values : kept;
}
