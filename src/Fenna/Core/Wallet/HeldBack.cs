using System.Numerics;

namespace Fenna.Core;

/// <summary>
/// What a counter leaves out of a saved amount while it is still on its way there. The save holds the amount from
/// take-off; the counter shows each part as it lands. It is kept in memory only, so after a stop the counter shows the
/// whole saved amount.
/// </summary>
/// <remarks>
/// The parts are kept, not a running difference, so that nothing is left over once the last has landed, and they land
/// in the order in which they took off, as flights of one kind last alike.
/// </remarks>
public sealed class HeldBack<T>
    where T : IAdditionOperators<T, T, T>, ISubtractionOperators<T, T, T>
{
    private readonly Queue<T> parts = new();

    /// <summary>Raised whenever what is held back changes.</summary>
    public event Action? Changed;

    /// <summary>All that is still on its way.</summary>
    public T Amount => parts.Aggregate(default(T)!, (sum, part) => sum + part);

    public bool IsEmpty => parts.Count == 0;

    /// <summary>What a counter of this amount shows.</summary>
    public T Shown(T saved) => IsEmpty ? saved : saved - Amount;

    /// <summary>A part that has been saved takes off.</summary>
    public void Hold(T part)
    {
        parts.Enqueue(part);
        Changed?.Invoke();
    }

    /// <summary>An amount that has been saved takes off in several flights, a part in each.</summary>
    public void Hold(IEnumerable<T> split)
    {
        foreach (var part in split)
            parts.Enqueue(part);
        Changed?.Invoke();
    }

    /// <summary>The next part lands and shows.</summary>
    public void Land()
    {
        if (parts.TryDequeue(out _))
            Changed?.Invoke();
    }

    /// <summary>Shows all at once, as when the flights are cut short.</summary>
    public void LandAll()
    {
        if (IsEmpty)
            return;
        parts.Clear();
        Changed?.Invoke();
    }

    /// <summary>Whatever was held back gives way to this one part.</summary>
    public void HoldInstead(T part)
    {
        parts.Clear();
        Hold(part);
    }
}
