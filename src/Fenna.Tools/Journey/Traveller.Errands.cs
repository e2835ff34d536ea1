/*
 * Runs the errands in a fixed order, each from a map that is free to use and back to one through
 * GoToMap, which answers the pop-ups on the way. The models tell whether a spin, a free ball or a
 * sickle is there before anything is tapped. Deeds are counted after the action, in the tally that
 * Journey hands to each sitting's traveller, so the purchase quota spans the whole journey.
 */
namespace Fenna.Tools;

// What the player does between levels: chests, events, the store and the farm.
internal sealed partial class Traveller
{
    private const int LevelsPerPurchase = 25;
    private const int UpgradesPerVisit = 6;
    private const float HarvestSeconds = 5;

    private void RunErrands()
    {
        GoToMap();
        // The last visit may have ended on the farm, while the errands below start from the main
        // map.
        if (player.View == BottomViewType.ViewMapFarm)
            LeaveBy("Map");
        OpenChest("StarChestOpen", Deed.StarChests);
        OpenChest("LevelChestOpen", Deed.LevelChests);
        SpinTheWheel();
        DropFreeBalls();
        // One purchase falls due per 25 open levels: at 60 open levels 60 / 25 is 2, so the player
        // buys if fewer than two were made. A backlog shrinks by one per round.
        if (deeds.GetValueOrDefault(Deed.Purchases) < OpenLevels / LevelsPerPurchase)
            BuyGems();
        // Comes last because on odd days of the year TendFarm leaves the player on the farm.
        if (player.CanTap("Farm"))
            TendFarm();
    }

    private void LeaveBy(string button)
    {
        player.Tap(button);
        GoToMap();
    }

    private void OpenChest(string button, Deed deed)
    {
        while (player.CanTap(button))
        {
            LeaveBy(button);
            Count(deed);
        }
    }

    private void SpinTheWheel()
    {
        var wheel = DailyBoosterWheelModel.Instance;
        if (!wheel.IsValid() || wheel.GetNextSpinTime() > 0)
            return;
        // The item is looked up only after WaitFor has returned, as C# evaluates the receiver
        // before the argument.
        player.Tap("PowerUps").WaitFor<UIPowerUps>().Tap(player.Find<DailyBoosterWheelItem>().buttonOpen);
        player.WaitFor<UIDailyBoosterWheel>().SpinWheel();
        Count(Deed.WheelSpins);
        GoToMap();
    }

    private void DropFreeBalls()
    {
        var jackpot = JackpotModle.Instance;
        if (!jackpot.IsValid() || jackpot.GetFreeCount() == 0)
            return;
        player.Tap("Jackpot").WaitFor<UIJackpot>().Tap("Drop");
        player.WaitUntil(() => jackpot.JackpotType == JackpotType.Loading);
        Count(Deed.JackpotDrops);
        GoToMap();
    }

    private void BuyGems()
    {
        int before = player.Gems;
        player.Tap("Gems").WaitFor<UIStore>().Wait(Glance);
        player.Tap(player.ReachableControls().Last(control => control.Node.GetInParents<ProductRow>() is not null));
        // Waits for the gems to arrive, so a purchase that pays nothing is not counted.
        player.Wait(Glance).Tap("HostConfirm").WaitUntil(() => player.Gems > before);
        Count(Deed.Purchases);
        GoToMap();
    }

    private void TendFarm()
    {
        LeaveBy("Farm");
        if (player.CanTap("DailyFarm"))
            LeaveBy("DailyFarm");
        if (SickleItemModel.Instance.Count > 0)
        {
            player.Tap("Sickle").Wait(HarvestSeconds);
            Count(Deed.Harvests);
            GoToMap();
        }
        // Opening goes before upgrading, so upgrades can't use up what the next plot costs.
        OpenNextPlot();
        UpgradePlots();
        // Every other day the levels are played from the farm.
        if (player.Clock.Now.DayOfYear % 2 == 0)
            LeaveBy("Map");
    }

    private void OpenNextPlot()
    {
        if (player.Live<OfferedPlot>().FirstOrDefault() is not { } offer || !IsAffordable(offer))
            return;
        ScrollTo(offer.ButtonOpen);
        LeaveBy("OpenPlot");
        Count(Deed.PlotsOpened);
    }

    private void UpgradePlots()
    {
        if (!ShovelItemModel.Instance.IsChecked)
            player.Tap("Shovel").Wait(Glance);
        // Searches anew on each pass, since an upgrade changes what is affordable, and takes the
        // last affordable plot.
        for (int i = 0; i < UpgradesPerVisit && player.Live<UpgradePlot>().LastOrDefault(IsAffordable) is { } plot; i++)
        {
            var button = plot.Node.All<Button>().Single();
            ScrollTo(button);
            player.Tap(button).Wait(Glance);
            Count(Deed.PlotUpgrades);
        }
        GoToMap();
        player.Tap("Shovel");
    }

    /// <summary>
    /// A face without price tags counts as affordable, since All is true for an empty sequence.
    /// </summary>
    private static bool IsAffordable(Component face) => face.Node.All<AmountTag>().All(price => price.IsAffordable);

    /// <summary>
    /// The condition itself scrolls one step per check, in the direction given by the sign of the
    /// button's height, until the button is within reach.
    /// </summary>
    private void ScrollTo(Button button) => player.WaitUntil(() =>
    {
        if (player.IsReachable(button))
            return true;
        player.Stage.PointerMove(Vec2.Zero);
        player.Stage.Scroll(Math.Sign(button.WorldPosition.Y));
        return false;
    }, what: $"{button.Node.Name} to scroll into reach").Wait(1);
}
