using static System.FormattableString;

namespace Fenna.Tools;

// Saves from later in the game.
public sealed partial class Player
{
    /// <summary>A started game of a returning player, on the level map.</summary>
    public static Player WithProgress(int openLevels, int gems = 0, int coins = 0) =>
        new Player().Progress(openLevels, gems, coins).Start();

    /// <summary>
    /// Writes the save of a player who has launched the game before and won every level below the open one.
    /// </summary>
    public Player Progress(int openLevels, int gems = 0, int coins = 0)
    {
        var saved = new Platform(Content, Settings, Files, Http, Clock) { Language = DeviceLanguage };
        using (new Stage(saved))
        {
            // The first launch's defaults.
            _ = DataManager.Instance;
            Language.InitOnlyOnce();
        }
        Settings.SetInt("open_level_count", openLevels);
        Settings.SetInt("gems_count", gems);
        Settings.SetInt("gold_count", coins);
        for (int level = 1; level < openLevels; level++)
        {
            Settings.SetInt(Invariant($"LevelStar{level}"), 3 - level * level % 7 % 3);
            Settings.SetInt(Invariant($"level_play_times{level}"), 1);
            Settings.SetInt(Invariant($"level_win_times{level}"), 1);
            Settings.SetBool(Invariant($"level_star_collected_{level}"), true);
            Settings.SetBool(Invariant($"LevelUnlock{level + 1}"), true);
        }
        return this;
    }

    /// <summary>Changes the save to just after the last win, before its stars have flown to the chest.</summary>
    public Player JustWon()
    {
        Settings.DeleteKey(Invariant($"level_star_collected_{Settings.GetInt("open_level_count") - 1}"));
        return this;
    }
}
