namespace Fenna.Meta;

/// <summary>How each kind of slot looks and what it pays.</summary>
public static class JackpotPrizes
{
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

    public static GameColor Color(this BonusType kind) => kind switch
    {
        BonusType.Common => GameColor.Green,
        BonusType.Uncommon => GameColor.Blue,
        BonusType.Unusual => GameColor.Orange,
        BonusType.Rare => GameColor.Purple,
        _ => GameColor.Yellow,
    };

    /// <summary>Grants a slot's prize and announces it.</summary>
    public static void Pay(BonusType kind)
    {
        switch (kind)
        {
            case BonusType.Common:
                JackpotModle.Instance.ChangeFreeCount(1);
                DataManager.Instance.ChangeGemsCount(1);
                PrizeToast.Show(UISuccessfullType.JackpotFreeCount, 1, TextId.JackpotFreeCount);
                break;
            case BonusType.Uncommon:
                PickItemModel.Instance.Count++;
                PrizeToast.Show(UISuccessfullType.Pick, 1, TextId.Pick);
                break;
            case BonusType.Uncommon2:
                SickleItemModel.Instance.Count++;
                PrizeToast.Show(UISuccessfullType.Sickle, 1, TextId.Sickle);
                break;
            case BonusType.Unusual or BonusType.Jackpot:
                DataManager.Instance.ChangeGemsCount(BigGems);
                PrizeToast.Show(UISuccessfullType.Gems, BigGems, TextId.Gems);
                break;
            case BonusType.Rare:
                DataManager.Instance.ChangeGemsCount(1);
                PayBooster(Run.Random.Pick(BoosterTypes.PreLevel));
                break;
            case BonusType.Legendary:
                PayBooster(BoosterType.RemoveOneRow);
                break;
        }
    }

    private static void PayBooster(BoosterType booster)
    {
        BoosterModel.Instance.ChangeCount(booster, 1, isBonus: true);
        PrizeToast.Show(PrizeToast.PictureOf(booster), 1, TextId.Booster);
    }
}
