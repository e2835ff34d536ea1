/*
 * Starts a level and keeps the lives, moves and clock on the bar current. Enabling the view
 * subscribes ShowMoves to the changes of moves and calls StartGame, which counts the attempt,
 * resets the bar, starts the board and then the one-second timer. Disabling it undoes the
 * subscription and the timer. The moves are read from LevelDataManager at each change, while the
 * remaining seconds are counted down here.
 */
namespace Fenna.Play;

/// <summary>The level's top bar. It starts the level, shows its counters, and hands its result on.</summary>
public sealed partial class GameUIController : MonoSingleton<GameUIController>
{
    private const int FewMoves = 5;

    /// <summary>Whether the settings button reacts.</summary>
    public bool canTaped;

    private int moveCount;
    private int totalSeconds;

    private static LevelDataManager Data => LevelDataManager.Instance;

    /// <summary>Starts the current level: whenever the view opens, and for a level that follows in place.</summary>
    public void StartGame()
    {
        var level = Data.CurrentLevel;
        if (!Data.CheckPlayable(level))
        {
            // Put off by a call, because StartGame can run from OnEnable while this view is still
            // being opened. Returning here also keeps the attempt from being counted.
            After(0, () => BottomViewsManager.Instance.ChangeView(BottomViewsManager.Instance.MapView));
            return;
        }

        Data.AddOneLevelPlayTimes(level);
        UIAddMoves.PriceIndex = 0;
        starProgress.Reset();
        RefreshContent();
        IGameInterface gameInterface = Game.Instance;
        gameInterface.StartGame(level, UpToTheSkyModel.Instance.Index + 1);
        SystemPorting.EnterLevel(level);
        textLevelNum.Text = Phrase.Join(TextId.Level, level.ToString(CultureInfo.InvariantCulture));
        RefreshLives();
        // A level that follows in place starts without OnDisable in between. If the old timer were
        // left, the clock would lose two seconds every second.
        CancelCalls(RefreshTime);
        Every(1, RefreshTime, first: 1);
        Game.Instance.HideBoosterHints();
        // RefreshContent has already shown the count in its calm form. This shows it again with
        // the warning, if the level starts with five moves or fewer.
        ShowMoves();
    }

    public void ShowMoves()
    {
        moveCount = Data.CurrentMoves;
        // Five moves left already warn, six do not, and a completed level is exempt. The sound
        // plays again at each change while the warning lasts.
        var isWarning = moveCount <= FewMoves && !Game.Instance.isCompleted;
        if (isWarning)
            Sound.Play("five_moves_left");
        moves.Show(moveCount, isWarning);
    }

    public void SetLeftMoveNormal() => moves.Show(Data.CurrentMoves, isWarning: false);

    public void RefreshContent()
    {
        totalSeconds = Data.GetLevelLimitedTime(Data.CurrentLevel);
        textLeftTime.Text = Utility.GetTimeShortSting(totalSeconds);
        SetLeftMoveNormal();
    }

    public void RefreshLives()
    {
        var lives = LivesModel.Instance;
        var isUnlimited = lives.GetUnlimitedLeftTime() > 0;
        textLives.Text = isUnlimited ? "∞" : lives.CurrentLives.ToString(CultureInfo.InvariantCulture);
        textLives.Scale = isUnlimited ? 1.2f : 1;
    }

    public void AddPoint(int points) => Data.CurrentPoints += points;

    public bool IsGameTapable() => !UIManager.Instance.HasPanelShowing();

    public void SetTapable(bool isCan) => canTaped = isCan;

    protected override void OnEnable()
    {
        Data.movesChangeAction += ShowMoves;
        StartGame();
    }

    protected override void OnDisable()
    {
        // Without this, each reopening of the view would add one more call of ShowMoves for every
        // change.
        Data.movesChangeAction -= ShowMoves;
        CancelCalls(RefreshTime);
    }

    // The clock is only for show: no rule reads it.
    private void RefreshTime()
    {
        // Counts down before showing, so 60 becomes 59 on the first tick, and stops at 0. The
        // lives are refreshed even then, so the end of an unlimited period shows within a second.
        if (totalSeconds > 0)
            textLeftTime.Text = Utility.GetTimeShortSting(--totalSeconds);
        RefreshLives();
    }

    private void OnButtonSettingTadped()
    {
        if (!canTaped)
            return;

        Sound.Tap();
        UISetting.OpenFrom(BottomViewType.ViewGame);
    }
}
