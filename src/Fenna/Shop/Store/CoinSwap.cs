namespace Fenna.Shop;

/// <summary>Coins that are paid for with gems.</summary>
public sealed record CoinSwap(int CoinsCount, int GemsSpend)
{
    public static readonly IReadOnlyList<CoinSwap> All = [new(2000, 120), new(10000, 500), new(50000, 2000)];
}
