/*
 * Registers shots of the level map, its chests and the panels that follow a won level. Progress
 * and wins are set before Start, so the map opens with them, and the final wait picks the moment
 * of the animation.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    private static void AddMap(List<Shot> shots)
    {
        // Level 26 is left out of the first-go wins, so it stands between marked neighbours for
        // comparison.
        shots.Add(new("ViewMap", p => WonAtFirstGo(p.Progress(30, gems: 85, coins: 1200), 25, 27, 28).Start().Wait(1)));
        foreach (int open in (int[])[1, 7, 53, 400, 401])
            shots.Add(new($"ViewMap-{open}", p => p.Progress(open).Start().Wait(1)));
        shots.Add(new("ViewMap-stars", p => p.Progress(8).JustWon().Start().Wait(0.9f)));
        shots.Add(new("ViewMap-guide", p => p.Progress(10).JustWon().Start().Wait(4)));
        shots.Add(new("ViewFinish", AfterALevel));
        shots.Add(new("UILevelChestInfo", p => p.Progress(25).Start().Tap("LevelChestInfo").Wait(0.5f)));
        shots.Add(new("UIStarChestInfo", p => p.Progress(25).Start().Tap("StarChestInfo").Wait(0.5f)));
        shots.Add(new("UIChestOpen", p => p.Progress(20).Start().Tap("LevelChestOpen").Wait(2.4f)));
        shots.Add(new("UIChestOpen-dealt", p => p.Progress(20).Start().Tap("LevelChestOpen").Tap("Open").Wait(3.4f)));
        foreach (var panel in (UIPanelType[])[UIPanelType.UIPassedFirst, UIPanelType.UILevelCompleted])
            shots.Add(new($"{panel}", p => AfterALevel(p).Open(panel).Wait(0.9f)));
        shots.Add(new("SliceMap", p => p.Progress(20).Start()
            .Do(() => Run.Root.Add(new LevelMap()).OnLayer(SortingLayer.Host)).Wait(1)));
    }

    /// <summary>Both looks of a won level's button.</summary>
    private static Player WonAtFirstGo(Player player, params int[] levels)
    {
        // The key is the prefix with the level straight after it, such as level_passed_first25,
        // and must be set before Start.
        foreach (int level in levels)
            player.Settings.SetBool(FormattableString.Invariant($"level_passed_first{level}"), true);
        return player;
    }

    /// <summary>
    /// Opens the finish view directly, with no level played.
    /// </summary>
    private static Player AfterALevel(Player player) => player.Progress(12).Start().Open(BottomViewType.ViewFinish);
}
