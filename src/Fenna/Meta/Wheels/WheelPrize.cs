namespace Fenna.Meta;

/// <summary>What a sector of a wheel pays: boosters, or moves if it names no booster.</summary>
public sealed record WheelPrize(BoosterType? Booster, int Count = 1)
{
    public string Art => Booster?.Art() ?? "icons/moves";

    public string Amount => (Booster is null ? "+" : "x") + Count.ToString(CultureInfo.InvariantCulture);
}
