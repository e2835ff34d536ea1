/*
 * Checks that the game copes with damaged values in a save. One test renders a screen twice
 * through Sight, with the key absent and with the damaged value, and compares what is on it. The
 * other damages the count of open levels in a save on disk, then starts the game twice from that
 * folder and expects the count to be 24 each time.
 */
namespace Fenna.Tests;

public class SavedRangeTests
{
    /// <summary>
    /// For LevelStar3 with 9 on the map, one run deletes the key and the other stores 9; the case
    /// passes when both maps list the same texts and art.
    /// </summary>
    [Theory]
    [InlineData("open_level_count", 0, "map")]
    [InlineData("open_level_count", -7, "map")]
    [InlineData("open_level_count", 900, "map")]
    [InlineData("LevelStar3", 9, "map")]
    [InlineData("piggy_Index", -1, "map")]
    [InlineData("user_level", -5, "map")]
    [InlineData("p_delibery_collect_times", -5, "map")]
    [InlineData("up_to_sky_index", 9, "streak")]
    [InlineData("DailyDay", 12, "login")]
    [InlineData("farm_land_unlock_count0_0_0", -4, "farm")]
    [InlineData("gems_count", -5, "map")]
    [InlineData("gold_count", -5, "map")]
    [InlineData("points_count", -5, "finish")]
    [InlineData("pick_count", -3, "farm")]
    [InlineData("shovel_count", -3, "farm")]
    [InlineData("Sickle_count", -3, "farm")]
    [InlineData("booster_count_RemoveOne", -3, "inventory")]
    [InlineData("booster_count_RandomBomb", -3, "inventory")]
    [InlineData("current_lives", 99, "map")]
    [InlineData("current_lives", -3, "map")]
    [InlineData("max_lives", 0, "map")]
    [InlineData("max_lives", 1000, "inventory")]
    public void ASavedValueOutsideItsRangeShowsWhatItsDefaultShows(string key, int damaged, string screen) =>
        Assert.Equal(Sight(key, null, screen), Sight(key, damaged, screen));

    // The count of open levels damaged in a save on disk: found again from the wins, at this start and the next.
    [Theory]
    [InlineData("deleted")]
    [InlineData("as text")]
    [InlineData("0")]
    [InlineData("900")]
    public void ALostCountOfOpenLevelsIsFoundAgainFromTheWins(string damage)
    {
        // Declared outside the stores, so the folder is deleted only after each of them has been
        // disposed.
        using var folder = new TempFolder();
        using (var save = SettingsStore.Open(folder.Root))
        using (new Player { Settings = save }.Progress(24).Start())
        {
            // The text case keeps the right digits but stores them as a string, while the count is
            // read back with GetInt.
            if (damage == "deleted")
                save.DeleteKey("open_level_count");
            else if (damage == "as text")
                save.SetString("open_level_count", "24");
            else
                save.SetInt("open_level_count", int.Parse(damage, CultureInfo.InvariantCulture));
            save.Commit();
        }

        // The second pass starts from whatever the first left on disk, so a count that is put
        // right only for one session, or spoiled on the way out, shows up here.
        for (int start = 1; start <= 2; start++)
        {
            using var save = SettingsStore.Open(folder.Root);
            using var player = new Player { Settings = save }.Start();
            player.Tap("Level24").WaitFor(UIPanelType.UIPlay);
            Assert.Equal((24, 24), (LevelDataManager.Instance.CurrentLevel, save.GetInt("open_level_count")));
        }
    }

    /// <summary>The texts and pictures on a screen of a save in which the key holds a value, or is absent.</summary>
    private static string Sight(string key, int? saved, string screen)
    {
        using var player = new Player().Progress(24);
        // Both stamps are taken from the player's own clock, so their ages, one hour and ten
        // minutes, are the same in the two runs being compared.
        var now = player.Clock.Now;
        player.Settings.SetStamp("up_to_sky_start_time", now.AddHours(-1));
        player.Settings.SetInt("DailyLoginYear", now.Year);
        player.Settings.SetInt("DailyTimeDay", now.DayOfYear);
        player.Settings.SetBool("p_delibery_collect_bought", true);
        player.Settings.SetStamp("lives_last_used_time", now.AddMinutes(-10));
        // Written after the setup above so that no step there can overwrite it, and before Start
        // so that the game starts with it.
        if (saved is { } value)
            player.Settings.SetInt(key, value);
        else
            player.Settings.DeleteKey(key);

        player.Start();
        _ = screen switch
        {
            "farm" => player.Open(BottomViewType.ViewMapFarm).Wait(2),
            "login" => player.Open(UIPanelType.UIDailyLogin).Wait(2),
            "streak" => player.Open(UIPanelType.UIUpToTheSky).Wait(2),
            "finish" => player.Open(BottomViewType.ViewFinish).Wait(2),
            "inventory" => player.Open(UIPanelType.UIInventory).Wait(2),
            _ => player.Wait(2),
        };
        // Sorting makes the order in which nodes are visited irrelevant, while repeats are kept,
        // so one star sprite fewer still makes the two sights differ.
        return string.Join('\n', player.Texts.Concat(player.Live<Sprite>().Select(sprite => sprite.Art)).Order());
    }
}
