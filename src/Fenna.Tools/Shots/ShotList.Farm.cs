/*
 * Registers named shots of the farm and its panels, each pairing a name with a function that
 * drives a player to the moment to capture. AddFarm only appends to the list, so nothing is played
 * until a shot's function is called. The local helpers Farm, NewFarm and Boosted give the common
 * starting points, and the chains that follow run in the order written, so moving a tap or a wait
 * changes the picture.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    private static void AddFarm(List<Shot> shots)
    {
        shots.Add(new Shot("ViewMapFarm", p => Farm(p).Wait(9.4f)));
        shots.Add(new Shot("farm-upgrade", p => Farm(p).Tap("Shovel").Tap("Steps").Wait(0.5f)));
        // The second tap on Steps is the only difference from the shot before.
        shots.Add(new Shot("farm-upgrade-max", p => Farm(p).Tap("Shovel").Tap("Steps").Tap("Steps").Wait(0.5f)));
        shots.Add(new Shot("farm-harvest", p => Farm(p).Wait(5).Tap("Sickle").Wait(1.2f)));
        shots.Add(new Shot("farm-fireworks", p => Farm(p).Tap("OpenPlot").Wait(0.85f)));
        shots.Add(new Shot("farm-rain", p => Boosted(Farm(p)).Wait(3)));
        // Stops at the screen on which NewFarm would tap Farm, so the button itself is in view.
        shots.Add(new Shot("farm-button", p => p.Progress(11).Start().Wait(1)));
        shots.Add(new Shot("farm-guide-plot", p => NewFarm(p).Wait(2)));
        shots.Add(new Shot("farm-guide-play", p => NewFarm(p).Wait(2).Tap("OpenPlot").Wait(4)));
        shots.Add(new Shot("farm-guide-welcome", p => p.AtGuideStep("guide_first_open", plots: 0)));
        shots.Add(new Shot("farm-guide-sickle", p => p.AtGuideStep("guide_use_sickle")));
        shots.Add(new Shot("farm-guide-shovel", p => p.AtGuideStep("guide_use_shovel")));
        // Each turn of the loop has its own plot variable, so the lambda still scrolls to the
        // right plot when it runs later.
        foreach (int plot in (int[])[7, 14, 20, 26, 29])
            shots.Add(new Shot("farm-" + Path.GetFileName(Crops.Icon(plot)),
                p => p.Farmer(30, "4ar").StartOnFarm().ScrollFarmTo(plot).Wait(9)));

        shots.Add(new Shot("UIIdleSeeds", p => Farm(p).Wait(3).Restart(TimeSpan.FromHours(8))
            .PassGreetings().WaitFor<UIIdleSeeds>()));
        // Double is called while the panel is up; the second Restart, given no time away, then
        // shows the panel again with the doubling already made.
        shots.Add(new Shot("UIIdleSeeds-doubled", p => Farm(p).Wait(3).Restart(TimeSpan.FromHours(8))
            .PassGreetings().WaitFor<UIIdleSeeds>().Do(OfflineSeeds.Instance.Double)
            .Restart().PassGreetings().WaitFor<UIIdleSeeds>().Wait(0.5f)));
        shots.Add(new Shot("UIIdleSeeds-landing", p => Farm(p).Wait(3).Restart(TimeSpan.FromHours(8))
            .PassGreetings().WaitFor<UIIdleSeeds>().Tap("CollectSeeds").Wait(1.9f)));
        shots.Add(new Shot("UIBooster", p => Farm(p).Tap("Boosts").WaitFor<UIBooster>()));
        shots.Add(new Shot("UIBooster-running", p => Boosted(Farm(p)).Tap("Boosts").WaitFor<UIBooster>()));
        shots.Add(new Shot("UIMakeItRain", p => Farm(p).Tap("Rain").WaitFor<UIMakeItRain>().Wait(1)));
        // The index is set before the tap, so it is in place when the panel opens.
        shots.Add(new Shot("UIDailyLoginFarm", p => Farm(p).Do(() => DailyLoginFarmModel.Instance.BonusIndex = 3)
            .Tap("DailyFarm").WaitFor<UIDailyLoginFarm>()));
        shots.Add(new Shot("UICowVideo", p => Farm(p).Open(UIPanelType.UICowVideo)));

        static Player Farm(Player p) => p.Farmer(plots: 3, "750K", tools: 24, level: 16).StartOnFarm();

        static Player NewFarm(Player p) => p.Progress(11).Start().Tap("Farm").PassGreetings();

        // The argument, usually Farm(p), is evaluated first, so the boosts are given to a farm
        // that has already started.
        static Player Boosted(Player p) => p.Do(() =>
        {
            var boosts = BoosterDataManager.Instance;
            VideoDoubleModelFarm.Instance.AddDoubleTime();
            boosts.AddBoosterTime(BOOSTER_TYPE.BOOSTER_4X, BOOSTER_TIME.BOOSTER_TIME_7D);
            boosts.AddBoosterTime(BOOSTER_TYPE.BOOSTER_10X, BOOSTER_TIME.BOOSTER_TIME_1H);
            boosts.ChangeBooster(BOOSTER_TYPE.BOOSTER_2X, 2, BOOSTER_TIME.BOOSTER_TIME_10M);
            boosts.ChangeBooster(BOOSTER_TYPE.BOOSTER_CASH2, 1, BOOSTER_TIME.BOOSTER_TIME_NONE);
        });
    }
}
