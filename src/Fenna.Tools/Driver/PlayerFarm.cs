using static System.FormattableString;

namespace Fenna.Tools;

/// <summary>Saves with a farm in them.</summary>
public static class PlayerFarm
{
    private static readonly string[] TutorialKeys =
        ["guide_first_open", "guide_play_first_game", "guide_use_sickle", "guide_use_shovel", "guide_farm_finish"];

    extension(Player player)
    {
        /// <summary>The save of a player who is past the farm's tutorial and left the game on the farm.</summary>
        public Player Farmer(
            int plots, string seeds = "0", int tools = 0, int level = 0, int openLevels = 17, int coins = 0)
        {
            var settings = player.Progress(openLevels, coins: coins).Settings;
            settings.SetInt("map_view_type", (int)BottomViewType.ViewMapFarm);
            settings.SetString("cash_count", seeds);
            settings.SetInt("farm_land_unlock_count0_0_0", plots + 1);
            foreach (string key in TutorialKeys)
                settings.SetBool(key, true);
            foreach (string key in (string[])["pick_count", "shovel_count", "Sickle_count"])
                settings.SetInt(key, tools);
            for (int plot = 0; plot < plots; plot++)
            {
                settings.SetBool(Invariant($"farm_land_opened_{plot}0_0_0"), true);
                settings.SetInt(Invariant($"store_level_0_0_0_{plot}"), level);
            }

            return player;
        }

        public BigNum Seeds => DataManager.Instance.GetCurrentCash();

        public Player StartOnFarm() => player.Start().PassGreetings();

        /// <summary>Waits for the farm's pop-ups and closes those that are about other things.</summary>
        public Player PassGreetings()
        {
            player.Wait(0.6f);
            return player.WaitUntil(CloseGreeting, what: "the pop-ups to end");
        }

        /// <summary>
        /// The farm of a player who has won levels on the map first, so that the shelf's own hints are up, with one
        /// step of the guide left to do.
        /// </summary>
        public Player AtGuideStep(string unfinished, int plots = 3)
        {
            player.Farmer(plots, "10", tools: 5).Settings.SetInt(unfinished, 0);
            player.Settings.SetInt("guide_use_sickle_ready", 1);
            player.StartOnFarm();
            if (unfinished == "guide_use_shovel")
                player.Do(() =>
                {
                    FarmGuide.Instance.IsReadyUseShovel = true;
                    FarmGuide.Instance.CheckGuide();
                });
            return player.Wait(2);
        }

        public Player ScrollFarmTo(int plot) => player.Do(() =>
            player.Find<ScrollView>().Offset = FarmLandscape.PlotPosition(plot).Y - Stage.Height / 2).Step();
    }

    /// <summary>Closes one pop-up; true when there was none left.</summary>
    private static bool CloseGreeting()
    {
        if (UIManager.Instance.TopPanel is not ({ } panel and not (UIIdleSeeds or UIComplete)))
            return true;

        // The daily gift comes back until it has been taken.
        if (panel is UIDailyLogin)
            DailyLoginModel.Instance.SetBonusCollected(DailyLoginModel.Instance.GetDailyDay(), true);
        panel.OnCloseAnimationFinshied();
        return false;
    }
}
