namespace Fenna.Farm;

/// <summary>How long a boost lasts; seed packs have no duration. The names are part of saved keys.</summary>
public enum BOOSTER_TIME
{
    BOOSTER_TIME_5M, BOOSTER_TIME_10M, BOOSTER_TIME_1H, BOOSTER_TIME_4H, BOOSTER_TIME_8H, BOOSTER_TIME_12H,
    BOOSTER_TIME_7D, BOOSTER_TIME_NONE,
}
