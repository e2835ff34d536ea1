/*
 * Registers shots of the store, packs, piggy bank, offers and promotions. Shopper starts a player
 * with some gems and coins, and the other helpers build on it: WithPacks and WithPig add to the
 * running game, Unlisted shows a bare panel, and Promoted sets up a server with sample catalogues
 * first. OnMenu goes on from Promoted to the menu.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    private static void AddShop(List<Shot> shots)
    {
        shots.Add(new("UIStore", p => Shopper(p).Tap("Gems").Wait(0.5f)));
        shots.Add(new("UIStore-all", p =>
            Shopper(p).Tap("Gems").Wait(0.5f).Tap("More").Drag((0, -300), (0, 300)).Wait(2)));
        shots.Add(new("UIStore-coins-landing", p => p.Progress(12, gems: 2000, coins: 1200).Start().Tap("Gems")
            .Wait(0.5f).Tap("BuyCoins2").Wait(0.92f)));
        // Credits the purchase directly, without going through the store.
        shots.Add(new("UIPurchaseSuccessful", p => Shopper(p).Do(() => Purchases.Credit(9)).Wait(2)));
        shots.Add(new("UIRateUs", p => Shopper(p).Open(UIPanelType.UIRateUs).Wait(0.5f)));
        shots.Add(new("UIAllPacks", p => WithPacks(p, 3).Tap("Packs").Wait(0.5f)));
        shots.Add(new("UIAllPacks-one", p => WithPacks(p, 1).Tap("Packs").Wait(0.5f)));
        // Two packs are running when the panel opens. One is then made to end 2 seconds from now,
        // and the wait of 3.5 outlasts it, so the picture shows the panel with one pack left.
        shots.Add(new("UIAllPacks-one-ended", p => WithPacks(p, 2).Tap("Packs")
            .Do(() => p.Settings.SetStamp("pack_end_timeBigBeePack", TimeManager.Instance.dateTime.AddSeconds(2)))
            .Wait(3.5f)));
        shots.Add(new("UIPiggyBank", p => WithPig(p, 320).Tap("Piggy").Wait(0.5f)));
        shots.Add(new("UIPiggyBank-new", p => WithPig(p, 0).Tap("Piggy").Wait(1)));
        // The slow server is set before the game starts, so the panel opens on the built-in
        // settings. The answer then raises the minimum to 350, above the 300 gems saved, while the
        // panel is open.
        shots.Add(new("UIPiggyBank-clock-came", p => WithPig(p.WithSlowServer(), 300).Tap("Piggy").Wait(0.5f)
            .ServerAnswers(RemoteConfig.BuiltIn with { PiggyMinBuyGems = 350 }).Wait(1)));
        shots.Add(new("UIDoublePoints", p => Shopper(p).Do(UIDoublePoints.TryShow).Wait(0.5f)));
        shots.Add(new("UIPremiumDelibery", p => Unlisted(p, () => new UIPremiumDelibery())));
        shots.Add(new("UIDailyDelivery", p => Unlisted(p, () => new UIDailyDelivery())));
        shots.Add(new("sheet-offers", p => Shopper(p).Do(ShowOffers).Wait(1.5f)));

        // Promoted has already tapped StartAdPlay, so the restart is what brings the ad up again.
        shots.Add(new("StartAd", p => Promoted(p).Restart().Wait(1)));
        shots.Add(new("ViewMap-promotions", p =>
            Promoted(p).Do(() => AllPacksModel.Instance.AdPackTime(default)).Wait(1)));
        shots.Add(new("ViewMenu-promotions", p => OnMenu(p).Wait(2)));
        shots.Add(new("UISetting-promotions", p => OnMenu(p).Tap("Setting").Wait(0.5f)));
        shots.Add(new("UILives-store-closed-promotions", p => Promoted(p).Tap("Lives").Wait(0.5f).Tap("MaxAdd")
            .WaitFor<UIStore>().Wait(0.5f).Tap("Close").Wait(1)));
        shots.Add(new("UIMoreGames", p => Promoted(p).Tap("MoreGamesItem").Wait(0.6f)));
        shots.Add(new("UIBigAd", p => Promoted(p).Open(UIPanelType.UIBigAd).Wait(0.3f)));
        shots.Add(new("UIBigAd-exit", p => OnMenu(p).Tap("Setting").Wait(0.5f).Tap("Exit").Wait(0.6f)));
        shots.Add(new("UIQuitLevel-promotions", p =>
            Promoted(p).Open(BottomViewType.ViewGame).Wait(4).Open(UIPanelType.UIQuitLevel).Wait(0.3f)));
        shots.Add(new("UIComplete-share", p =>
            Promoted(p).Do(() => LevelDataManager.Instance.CurrentLevel = 10).Open(UIPanelType.UIComplete).Wait(2)));
    }

    private static Player Shopper(Player player) => player.Progress(12, gems: 185, coins: 1200).Start();

    private static Player Promoted(Player player)
    {
        // The address is set first because the catalogues are built from it, and both come before
        // Shopper starts the game. The tap on StartAdPlay waits until the catalogues are loaded.
        player.Server = "http://promotions.example";
        player.Http = new SampleCatalogues(player.Server, player.Clock);
        return Shopper(player).WaitUntil(() => AdManager.Instance.isMoreGamesLoaded).Tap("StartAdPlay");
    }

    private static Player OnMenu(Player player) => Promoted(player).Open(BottomViewType.ViewMenu);

    /// <summary>Shows a panel that has no type by which to open it.</summary>
    private static Player Unlisted(Player player, Func<UIBasePanel> build) =>
        Shopper(player).Do(() => Sheet.Backdrop(Palette.Board).Add(build()).OnEnter()).Wait(1);

    /// <summary>
    /// Lays the offer buttons out on one sheet. The delivery's state is set before its button is
    /// built, and the video notice is posted last, once the video button is being watched and can
    /// react to it.
    /// </summary>
    private static void ShowOffers()
    {
        PremiumDelibery.SetBought();
        PremiumDelibery.SetCollectTime();
        var sheet = Sheet.Backdrop(Palette.Grass).Add(new Column(220));
        var buttons = sheet.Add(new Row(150));
        buttons.Add(new StarterPackIcon());
        buttons.Add(new FreeCoins());
        buttons.Add(new PremiumDelibery());
        sheet.Add(new WatchAd());
        VideoStatus.Watch(sheet.Add(new VideoButton("Video", TextId.WatchAd, null, (460, 108))));
        SystemNotify.Instance.Post(HostMessage.NotifyVideoReady, "0");
    }

    /// <summary>
    /// Starts the clocks of the first count packs in the order of AllPacksModel.Packs; a larger
    /// count simply takes them all.
    /// </summary>
    private static Player WithPacks(Player player, int count) =>
        Shopper(player).Do(() => AllPacksModel.Packs.Take(count).ToList().ForEach(AllPacksModel.Instance.AdPackTime));

    /// <summary>
    /// Zero gems still goes through AddGems, which is how the new piggy bank is shown.
    /// </summary>
    private static Player WithPig(Player player, int gems) =>
        Shopper(player).Do(() => PiggyBankModel.Instance.AddGems(gems));
}
