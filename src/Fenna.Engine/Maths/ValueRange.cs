using System.Numerics;

namespace Fenna.Engine;

/// <summary>
/// The values that make sense for a number that comes from outside, such as the save or a server, both ends included.
/// </summary>
public readonly record struct ValueRange<T>(T Lowest, T Highest) where T : INumber<T>
{
    /// <summary>False for a number outside the range, and for one that is not a number at all.</summary>
    public bool Holds(T value) => value >= Lowest && value <= Highest;

    /// <summary>The value if it makes sense, else the one to keep.</summary>
    public T Or(T value, T kept) => Holds(value) ? value : kept;

    /// <summary>A list is taken whole, or not at all.</summary>
    public IReadOnlyList<T> OrAll(IReadOnlyList<T> values, IReadOnlyList<T> kept) =>
        values.Count > 0 && values.All(Holds) ? values : kept;
}
