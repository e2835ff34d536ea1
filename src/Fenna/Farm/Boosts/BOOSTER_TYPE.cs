namespace Fenna.Farm;

/// <summary>Eight timed income boosts, then four instant seed packs. The names are part of saved keys.</summary>
public enum BOOSTER_TYPE
{
    BOOSTER_2X, BOOSTER_4X, BOOSTER_5X, BOOSTER_10X, BOOSTER_20X, BOOSTER_50X, BOOSTER_100X, BOOSTER_500X,
    BOOSTER_CASH1, BOOSTER_CASH2, BOOSTER_CASH30M, BOOSTER_CASH1H,
}
