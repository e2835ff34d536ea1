namespace Fenna.Shop;

/// <summary>What the host sells, by purchase number.</summary>
public enum InAppPurchaseItem
{
    gems1 = 1,
    gems2,
    gems3,
    gems4,
    gems5,
    gems6,
    bundle1,
    bundle2,
    bundle3,
    bundle4,
    bundle5,
    piggyBank,
    BeePackBig,
    BeePackMid,
    BeePackSmall,
}
