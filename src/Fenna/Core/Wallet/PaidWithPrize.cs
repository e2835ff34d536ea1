namespace Fenna.Core;

/// <summary>
/// A go that is free or costs gems, and whose prize is known only at its end. The tap only checks that the go can be
/// paid; the price is taken in the frame that grants the prize, so that a go cut short by closing the game costs
/// nothing.
/// </summary>
public sealed class PaidWithPrize(int gems)
{
    /// <summary>Whether the go last begun is a free one.</summary>
    public bool IsFree { get; private set; }

    /// <summary>At the tap: false, and the store opens, if a go that is not free cannot be paid.</summary>
    public bool Begin(bool isFree)
    {
        IsFree = isFree;
        return isFree || DataManager.Instance.CanPayGems(gems);
    }

    /// <summary>With the prize: uses up the free go, or takes the gems.</summary>
    public void Take(Action useFree)
    {
        if (IsFree)
            useFree();
        else
            DataManager.Instance.ChangeGemsCount(-gems);
    }
}
