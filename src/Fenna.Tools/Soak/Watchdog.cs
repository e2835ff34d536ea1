using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Fenna.Tools;

/// <summary>Keeps looking at a player's game, throws at what must never be, and notes what has been seen.</summary>
public sealed partial class Watchdog
{
    /// <summary>Longer than any celebration.</summary>
    private const float LongestTurn = 60;

    /// <summary>A panel that was given up stays, faded, while the heart breaks.</summary>
    private const float LongestFade = 3;

    /// <summary>By now the last piece has stopped bouncing.</summary>
    private const float BoardRest = 1.5f;

    private const float SecondsBetweenLooks = 0.1f;
    private const int LooksBetweenReadings = 40;

    private readonly Player player;
    private readonly HashSet<string> seen;
    private readonly Dictionary<UIBasePanel, float> fadedFor = [];
    private readonly Dictionary<UIBasePanel, BottomViewType> openedOver = [];
    private Stage? stage;
    private (int Level, int Moves) turn;
    private double lastLook;
    private int looks;
    private float busyFor;
    private float unsoundFor;
    private bool isSound;

    /// <param name="seen">Gets the names of the views and panels that show.</param>
    public Watchdog(Player player, HashSet<string> seen)
    {
        (this.player, this.seen) = (player, seen);
        player.Stepped += Look;
    }

    // Read as saved: the game reads a count below zero as none, which would hide the fault that wrote it.
    private static readonly (string Name, string Key)[] SavedCounts =
    [
        ("gems", "gems_count"), ("coins", "gold_count"), ("points", "points_count"), ("lives", "current_lives"),
        ("picks", "pick_count"), ("shovels", "shovel_count"), ("sickles", "Sickle_count"),
        ("free drops", "JackpotFreeTimes"), ("chest stars", "star_chest_star_count"),
        .. BoosterTypes.All.Select(type => (type.ToString(), $"booster_count_{type}")),
    ];

    private IEnumerable<(string Name, int Count)> Counts =>
    [
        ("moves", LevelDataManager.Instance.CurrentMoves),
        ("score", LevelDataManager.Instance.CurrentScore),
        .. SavedCounts.Select(count => (count.Name, player.Settings.GetInt(count.Key))),
    ];

    private void Look()
    {
        if (stage != player.Stage)
            BeginRun();
        float seconds = (float)(stage.Time - lastLook);
        if (seconds < SecondsBetweenLooks)
            return;
        lastLook = stage.Time;
        if (!player.HasLoaded)
            return;

        seen.Add(player.View.ToString());
        CheckPanels(seconds);
        CheckBoard(seconds);
        CheckCounts();
        if (++looks % LooksBetweenReadings == 0)
            CheckTexts();
    }

    [MemberNotNull(nameof(stage))]
    private void BeginRun()
    {
        (stage, lastLook, busyFor, unsoundFor) = (player.Stage, player.Stage.Time, 0, 0);
        ForgetClosedPanels();
        UIManager.Instance.PanelExiting += _ => ForgetClosedPanels();
    }

    private void ForgetClosedPanels()
    {
        foreach (var panel in openedOver.Keys.Except(UIManager.Instance.OpenPanels).ToList())
        {
            openedOver.Remove(panel);
            fadedFor.Remove(panel);
        }
    }

    private void CheckPanels(float seconds)
    {
        foreach (var panel in UIManager.Instance.OpenPanels)
        {
            seen.Add(panel.Node.Name);
            openedOver.TryAdd(panel, player.View);
            bool shows = panel.IsLive && panel.Node.Find("Body") is { Active: true, Alpha: > 0.9f };
            fadedFor[panel] = shows ? 0 : fadedFor.GetValueOrDefault(panel) + seconds;
            if (fadedFor[panel] > LongestFade)
                throw Fault($"{panel.Node.Name} is open but cannot be seen");
            if (HasStrayed(panel))
                throw Fault($"{panel.Node.Name} is open over the wrong view");
        }
    }

    // What the host's messages open may come at any moment, and so outlast a view.
    private bool HasStrayed(UIBasePanel panel) => panel switch
    {
        Toast or UIPurchaseSuccessful => false,
        UIAddMovesAndBoosters or UIWinMovesWheel or UIQuitLevel => player.View != BottomViewType.ViewGame,
        UIPlay or UIDailyLogin or UIIdleSeeds => !BottomViewsManager.Instance.IsOnMap,
        _ => openedOver[panel] != player.View,
    };

    private void CheckBoard(float seconds)
    {
        if (player.View != BottomViewType.ViewGame || UIManager.Instance.TopPanel is not null)
        {
            busyFor = unsoundFor = 0;
            return;
        }

        var game = player.Game;
        // Under a held pointer one move follows another without a rest between them.
        bool hasMoved = turn != (game.levelIndex, player.Moves);
        turn = (game.levelIndex, player.Moves);
        busyFor = hasMoved || game.IsAwaitingMove || game.itemTip.IsShowing ? 0 : busyFor + seconds;
        if (busyFor > LongestTurn)
            throw Fault($"The turn does not settle\n{player.Board}");

        // The bee's ball lands on a waiting board, so a fault counts only if it lasts.
        isSound = game.IsAwaitingMove && (isSound || FaultAtRest(game) is null);
        unsoundFor = game.IsAwaitingMove && !isSound ? unsoundFor + seconds : 0;
        if (unsoundFor > BoardRest)
            throw Fault($"{FaultAtRest(game)}\n{player.Board}");
    }

    private string? FaultAtRest(Game game) =>
        player.Moves <= 0 ? "The board waits with no moves left"
        : !game.IsBeingGuided && player.PlayablePieces.Count == 0 ? "The board offers no move"
        : RandomPlay.FaultsOf(game).FirstOrDefault();

    private void CheckCounts()
    {
        foreach (var (name, count) in Counts.Where(entry => entry.Count < 0))
            throw Fault($"The count of {name} is {count}");
        if (new BigNum(player.Settings.GetString("cash_count")) is var seeds && seeds < BigNum.Zero)
            throw Fault($"The count of seeds is {seeds.GetStringForShow()}");
    }

    private void CheckTexts()
    {
        foreach (var label in player.Live<Label>().Where(label => BrokenNumber().IsMatch(label.Text)))
        {
            // The price of quitting is written as a loss.
            if (label.Node.GetInParents<UIQuitLevel>() is null)
                throw Fault($"{label.Node.Path} reads \"{label.Text}\"");
        }
    }

    private InvalidOperationException Fault(string what) => new($"{what}; {player.Situation}.");

    [GeneratedRegex(@"(^|[\s:>/])-\d+(?![\d%])|NaN|Infinity")]
    private static partial Regex BrokenNumber();
}
