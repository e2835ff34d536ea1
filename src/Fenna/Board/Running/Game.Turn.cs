namespace Fenna.Board;

// From an accepted tap to the next one: the settle loop and the decision at its end.
public sealed partial class Game
{
    private const float PauseAfterRefill = 0.12f;
    private const int LastMoves = 5;
    private const int BoosterHintMoves = 3;

    /// <summary>The board accepts a tap.</summary>
    public bool isTouchEffective;

    /// <summary>The attempt is won, lost or skipped.</summary>
    public bool isGameOver;

    /// <summary>The goals are met and the celebration has begun.</summary>
    public bool isCompleted;

    /// <summary>The settle loop is running.</summary>
    public bool isFillMatchMap;

    /// <summary>A jelly was removed, or tried to spread, in this turn.</summary>
    public bool matchJelly;

    /// <summary>The pieces that a blast has already taken in this turn.</summary>
    public List<ItemBase> bombList = [];

    private readonly List<Routine> busyRoutines = [];
    private bool isIntro;

    /// <summary>Nothing moves on the board, and it waits for the player.</summary>
    public bool IsAwaitingMove => isTouchEffective && CanPlay && IsTriggering();

    // Closing a panel turns the touch on whatever the board is doing.
    private bool CanPlay =>
        !isIntro && !isGameOver && !isCompleted && !isBonusRunning && !isFillMatchMap && !IsShuffling
        && move is not { IsDone: false };

    // Jelly can raise a goal again while the win is being celebrated.
    private bool HasWon => isCompleted || IsTargetComplete();

    public void Update()
    {
        ShowGameTip();
        if (Run.Pointer.WasPressed)
            OnPress();
        if (useToolIndex == NoTool)
            MatchMonitor();
        else
            UseToolMonitor();
    }

    /// <summary>Switches the board's taps and the top bar's button together.</summary>
    public void SetTouch(bool isOn) => isTouchEffective = gameUIInterface.canTaped = isOn;

    public void AddInBombList(ItemBase item)
    {
        if (!bombList.Contains(item))
            bombList.Add(item);
    }

    /// <summary>
    /// Starts a routine on the level that the turn waits for, whatever becomes of the piece behind it.
    /// </summary>
    public Routine RunBusy(IEnumerable<Wait> steps)
    {
        var routine = StartRoutine(steps);
        busyRoutines.Add(routine);
        return routine;
    }

    /// <summary>Despite its name: true when the board is idle, with no busy piece and no blast under way.</summary>
    public bool IsTriggering()
    {
        busyRoutines.RemoveAll(static routine => routine.IsDone);
        if (busyRoutines.Count > 0)
            return false;

        foreach (var item in itemList)
        {
            if (item.IsTriggering)
                return false;
        }
        return true;
    }

    /// <summary>The settle loop. A second one ends at once: the running one covers its caller's work.</summary>
    public IEnumerable<Wait> OnMatchEnd(float delayTime)
    {
        if (isFillMatchMap)
            yield break;

        isFillMatchMap = true;
        SetTouch(false);
        yield return delayTime;
        PlayAvatarTargetAni();
        yield return StartRoutine(Refill(PauseAfterRefill));
        isFillMatchMap = false;
        OnFillMapEnd();
    }

    /// <summary>Waits for the blasts, refills the board once, and lets the pieces act on the result.</summary>
    public IEnumerable<Wait> Refill(float pause = 0)
    {
        yield return Wait.Until(IsTriggering);
        yield return FillMatchMap() + pause;
        foreach (var item in itemList)
        {
            if (!item.IsRemoved)
                item.OnFillMapEnd?.Invoke();
        }
        yield return Wait.Until(IsTriggering);
    }

    /// <summary>The end-of-turn decision: settle again, win, lose or play on.</summary>
    public void OnFillMapEnd()
    {
        if (HaveEmptySlot())
        {
            Settle();
            return;
        }

        // The bonus settles the board once more when it is through.
        if (isBonusRunning)
            return;

        ShowBombIcon();
        matchJelly = false;
        ClearTurnLists();
        ReturnRetiredPieces();
        if (isGameOver)
            return;

        if (HasWon)
            BeginWin();
        else if (Data.CurrentMoves <= 0)
            OnOutOfMove();
        else
            PlayOn();
    }

    public void OnOutOfMove()
    {
        if (isGameOver)
            return;

        avataAni.FailAni();
        isTouchEffective = false;
        isGameOver = true;
        HideBoosterHints();
        gameUIInterface.ShowGameFail(false);
    }

    public void HideBoosterHints()
    {
        BoosterModel.Instance.SetShowTips(BoosterType.RemoveOne, false);
        BoosterModel.Instance.SetShowTips(BoosterType.PartyTime, false);
    }

    private void PlayOn()
    {
        var moves = Data.CurrentMoves;
        if (moves == levelMoves || moves == 2 * levelMoves)
            RepeatTools();
        if (moves <= LastMoves)
            avataAni.LastMovesAni();
        if (moves <= BoosterHintMoves)
        {
            HideBoosterHints();
            var rescue = isSecondConfirmations() ? BoosterType.RemoveOne : BoosterType.PartyTime;
            BoosterModel.Instance.SetShowTips(rescue, true);
        }
        SetTouch(true);
        ShowTip();
    }

    private void RepeatTools()
    {
        if (toolTypes.Count == 0)
            return;

        StartRoutine(levelTool.ChangeTool([.. toolTypes], false, 0));
        for (var i = toolTypes.Count - 1; i >= 0; i--)
        {
            if (--toolCounts[i] > 0)
                continue;

            toolTypes.RemoveAt(i);
            toolCounts.RemoveAt(i);
        }
    }

    private void OnPress()
    {
        isTargetEffect = true;
        if (isCompleted && isTaptoSkip && !isGameOver)
            TaptoSkipComplete();
    }

    private void Settle() => StartRoutine(OnMatchEnd(0));

    private void ClearTurnLists()
    {
        bombList.Clear();
        matchList.Clear();
        bombBonusList.Clear();
    }
}
