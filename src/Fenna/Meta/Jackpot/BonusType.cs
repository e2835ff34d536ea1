namespace Fenna.Meta;

/// <summary>The kinds of prize slot.</summary>
public enum BonusType { Null, Common, Uncommon, Unusual, Rare, Legendary, Jackpot, Uncommon2 }
