/*
 * Maps each BonusType to its picture, label and colour, and grants its prize through the models. A
 * grant has two steps: the counts change at once, and the returned action only shows the toast, so
 * that a caller can choose its moment. Pay runs both together, while JackpotModle.PayOwedDrop
 * hands the action on. Every switch has a default, so a new kind compiles without being handled
 * and must be added to each by hand.
 */
namespace Fenna.Meta;

/// <summary>How each kind of slot looks and what it pays.</summary>
public static class JackpotPrizes
{
    /// <summary>
    /// Serves the payment, the toast and the label on the Unusual slot, which keeps the three in
    /// step.
    /// </summary>
    private const int BigGems = 28;

    public static string Art(this BonusType kind) => kind switch
    {
        BonusType.Common => "events/jackpot/ball",
        BonusType.Uncommon => "icons/pick",
        BonusType.Uncommon2 => "icons/sickle",
        BonusType.Rare => "icons/gift",
        BonusType.Legendary => BoosterType.RemoveOneRow.Art(),
        _ => "icons/gem",
    };

    public static Phrase Label(this BonusType kind) => kind switch
    {
        BonusType.Jackpot => TextId.Jackpot,
        BonusType.Unusual => BigGems.ToString(CultureInfo.InvariantCulture),
        _ => "X1",
    };

    /// <summary>
    /// Uncommon2, Legendary and Jackpot share the yellow of the default.
    /// </summary>
    public static GameColor Color(this BonusType kind) => kind switch
    {
        BonusType.Common => GameColor.Green,
        BonusType.Uncommon => GameColor.Blue,
        BonusType.Unusual => GameColor.Orange,
        BonusType.Rare => GameColor.Purple,
        _ => GameColor.Yellow,
    };

    /// <summary>Grants a slot's prize and announces it.</summary>
    public static void Pay(BonusType kind) => Grant(kind)();

    /// <summary>Grants a slot's prize now and hands back its announcement, for when the board is ready to show it.</summary>
    public static Action Grant(BonusType kind)
    {
        switch (kind)
        {
            case BonusType.Common:
                // Raises OnChangeFreeTimes, so the badges on the map's buttons are refreshed now,
                // ahead of the toast.
                JackpotModle.Instance.ChangeFreeCount(1);
                DataManager.Instance.ChangeGemsCount(1);
                return () => PrizeToast.Show(UISuccessfullType.JackpotFreeCount, 1, TextId.JackpotFreeCount);
            case BonusType.Uncommon:
                PickItemModel.Instance.Count++;
                return () => PrizeToast.Show(UISuccessfullType.Pick, 1, TextId.Pick);
            case BonusType.Uncommon2:
                SickleItemModel.Instance.Count++;
                return () => PrizeToast.Show(UISuccessfullType.Sickle, 1, TextId.Sickle);
            // Both pay the same 28 gems and share the gem picture; only the label and the colour
            // tell the slots apart.
            case BonusType.Unusual or BonusType.Jackpot:
                DataManager.Instance.ChangeGemsCount(BigGems);
                return () => PrizeToast.Show(UISuccessfullType.Gems, BigGems, TextId.Gems);
            case BonusType.Rare:
                DataManager.Instance.ChangeGemsCount(1);
                // The booster is drawn here, at the grant, and the returned action keeps it, so
                // the toast shows the one that was given.
                return GrantBooster(Run.Random.Pick(BoosterTypes.PreLevel));
            case BonusType.Legendary:
                return GrantBooster(BoosterType.RemoveOneRow);
            // Null ends here and pays nothing. The empty action lets callers invoke the result
            // without a check.
            default:
                return () => { };
        }
    }

    private static Action GrantBooster(BoosterType booster)
    {
        BoosterModel.Instance.ChangeCount(booster, 1, isBonus: true);
        return () => PrizeToast.Show(PrizeToast.PictureOf(booster), 1, TextId.Booster);
    }
}
