namespace Fenna.Board;

// The specials that a level starts with: the chosen boosters, the streak's gifts and the retry video's.
public sealed partial class Game
{
    private const float ChosenToolsDelay = 1;
    private const int ToolRepeats = 2;
    private const int NoRetryTool = -1;

    /// <summary>In the order in which they are placed.</summary>
    internal static readonly (BoosterType Booster, int Tool)[] StartTools =
    [
        (BoosterType.RandomFirework, LevelTool.Rocket),
        (BoosterType.RandomBomb, LevelTool.Bomb),
        (BoosterType.RandomColorfulCandy, LevelTool.ColorBall),
        (BoosterType.RemoveKiteTree, LevelTool.Plane),
        (BoosterType.RandomRowThree, LevelTool.ThreeLine),
    ];

    /// <summary>By the length of the streak.</summary>
    internal static readonly (int[] Tools, int Moves)[] StreakGifts =
    [
        ([], 0),
        ([LevelTool.ColorBall], 0),
        ([LevelTool.ColorBall, LevelTool.Rocket], 0),
        ([LevelTool.ColorBall, LevelTool.Rocket], 3),
        ([LevelTool.ColorBall, LevelTool.Rocket, LevelTool.Bomb], 3),
        ([LevelTool.ColorBall, LevelTool.Rocket, LevelTool.Bomb, LevelTool.ColorBall], 3),
    ];

    /// <summary>The tools of the boosters that were chosen for this start.</summary>
    private List<int> useLevelTool = [];

    /// <summary>The tool won with the retry video for the next start, or -1.</summary>
    public static int retryVideoBooster
    {
        get => Run.State<RetryGift>().Tool;
        set => Run.State<RetryGift>().Tool = value;
    }

    private static bool IsChosen(BoosterType type) => Boosters.IsUnlimited(type)
        ? Boosters.IsUnLocked(type)
        : Boosters.IsChecked(type) && Boosters.GetCount(type) > 0;

    private void UseTool() =>
        useLevelTool = [.. StartTools.Where(entry => IsChosen(entry.Booster)).Select(entry => entry.Tool)];

    private IEnumerable<Wait> UseLevelTool()
    {
        toolTypes = useLevelTool.FindAll(tool => tool is LevelTool.Plane or LevelTool.ThreeLine);
        toolCounts = toolTypes.ConvertAll(_ => ToolRepeats);
        return levelTool.ChangeTool(useLevelTool, cutCount: true, ChosenToolsDelay);
    }

    private IEnumerable<Wait> UseUptoSkyTool(int count)
    {
        var (gifts, moves) = StreakGifts[count];
        if (moves > 0)
            Data.CurrentMoves += moves;
        List<int> tools = retryVideoBooster == NoRetryTool ? [.. gifts] : [.. gifts, retryVideoBooster];
        retryVideoBooster = NoRetryTool;
        return levelTool.ChangeTool(tools, cutCount: false, 0);
    }

    private sealed class RetryGift
    {
        public int Tool { get; set; } = NoRetryTool;
    }
}
