namespace Fenna.Tools;

public static partial class ShotList
{
    static partial void AddShop(List<Shot> shots)
    {
        shots.Add(new("UIStore", p => Shopper(p).Tap("Gems").Wait(0.5f)));
        shots.Add(new("UIStore-all", p => Shopper(p).Tap("Gems").Wait(0.5f).Tap("More").Drag((0, -300), (0, 300)).Wait(2)));
        shots.Add(new("UIPurchaseSuccessful", p => Shopper(p).Do(() => Purchases.Credit(9)).Wait(2)));
        shots.Add(new("UIRateUs", p => Shopper(p).Open(UIPanelType.UIRateUs).Wait(0.5f)));
        shots.Add(new("UIAllPacks", p => WithPacks(p, 3).Tap("Packs").Wait(0.5f)));
        shots.Add(new("UIAllPacks-one", p => WithPacks(p, 1).Tap("Packs").Wait(0.5f)));
        shots.Add(new("UIPiggyBank", p => WithPig(p, 320).Tap("Piggy").Wait(0.5f)));
        shots.Add(new("UIPiggyBank-new", p => WithPig(p, 0).Tap("Piggy").Wait(1)));
    }

    private static Player Shopper(Player player) => player.Progress(12, gems: 185, coins: 1200).Start();

    private static Player WithPacks(Player player, int count) =>
        Shopper(player).Do(() => AllPacksModel.Packs.Take(count).ToList().ForEach(AllPacksModel.Instance.AdPackTime));

    private static Player WithPig(Player player, int gems) =>
        Shopper(player).Do(() => PiggyBankModel.Instance.AddGems(gems));
}
