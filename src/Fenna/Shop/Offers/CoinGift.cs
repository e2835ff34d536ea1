namespace Fenna.Shop;

/// <summary>Coins that arrive with a toast.</summary>
public static class CoinGift
{
    public static void Give(int coins)
    {
        UISuccessful.Show(UISuccessfullType.Coins, TextId.Congratulations, Counted.Of(coins, TextId.Coins));
        DataManager.Instance.ChangeCoinsCount(coins);
    }
}
