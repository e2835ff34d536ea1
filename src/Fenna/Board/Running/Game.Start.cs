namespace Fenna.Board;

// The start of an attempt, and its continue after a loss.
public sealed partial class Game
{
    private const int ReadyBonusEffects = 10;
    private const float RecoverDelay = 0.5f;
    private const float RollInSeconds = 0.45f;
    private const float PauseBeforeGoals = 0.05f;

    /// <summary>
    /// A third of the move limit: repeating tools land again when this many moves, or twice as many, are left.
    /// </summary>
    public int levelMoves;

    /// <summary>The pre-level tools that repeat, and how often each still will.</summary>
    public List<int> toolTypes = [];
    public List<int> toolCounts = [];

    /// <param name="level">Not read: the level is the current one, whose run has already been reset.</param>
    /// <param name="boosterCount">The step of the winning streak.</param>
    public void StartGame(int level, int boosterCount)
    {
        PoolManager.Instance.Clean();
        InitSlotandTarget();
        ResetAttempt();
        UseTool();
        levelIndex = Data.CurrentLevel;
        levelMoves = Data.CurrentMoves / 3;
        matchMap = new MatchLevelMap();
        matchMap.InitLevel(levelIndex);
        InitTarget();
        ShowPreviews();
        if (!HaveMatchItem())
            TryShuffle();
        StartHelpers();
        GetStepEffect();
        StartRoutine(GameStart(boosterCount));
    }

    /// <summary>Plays on after a loss; the caller has already added the moves.</summary>
    public void RecoverGame(bool isAddRandomFirework, bool isAddColorfulCandy, bool isAddRandomBom)
    {
        avataAni.NormalAni();
        isTouchEffective = false;
        HideBoosterHints();
        List<int> tools = [];
        if (isAddRandomFirework)
            tools.Add(LevelTool.Rocket);
        if (isAddRandomBom)
            tools.Add(LevelTool.Bomb);
        if (isAddColorfulCandy)
            tools.Add(LevelTool.ColorBall);
        StartRoutine(UseReecoverTool(tools));
    }

    private IEnumerable<Wait> UseReecoverTool(List<int> toolIndexs)
    {
        yield return StartRoutine(levelTool.ChangeTool(toolIndexs, false, RecoverDelay));
        isGameOver = false;
        SetTouch(true);
        OnFillMapEnd();
    }

    private IEnumerable<Wait> GameStart(int count)
    {
        SetTouch(false);
        BottomAds.Instance.Show();
        RollInBoard();
        yield return StartRoutine(UseLevelTool());
        yield return StartRoutine(UseUptoSkyTool(count));
        yield return PauseBeforeGoals;
        Sound.Play("goal");
        startAni.Play(targetType, targetMaxValue);
        yield return IntroBanner.Seconds;
        startAni.Active = false;
        BottomAds.Instance.Hide();
        isIntro = false;
        OnFillMapEnd();
        boosterTip.UseBoosterTip();
    }

    private void StartHelpers()
    {
        matchTip = new MatchTip();
        matchTip.Init(levelIndex, Rows, Columns);
        ResetHint();
        avataAni.Init();
        slider.Init();
        boosterBar.MakeRoomForBee(slider.Active);
    }

    private void RollInBoard()
    {
        foreach (var part in (Node[])[Border.Node, BoardRoot])
        {
            part.KillTweens();
            part.At(Stage.Width, 0).MoveTo(Vec2.Zero, RollInSeconds).Eased(Ease.OutBack);
        }
    }

    private void InitSlotandTarget()
    {
        StopAllRoutines();
        CancelCalls();
        retired.Clear();
        BoardRoot.DestroyChildren();
        Border.Clear();
        RecycleTarget();
    }

    // Levels 2 and 3 start in place, on the flags that the level before left behind.
    private void ResetAttempt()
    {
        isGameOver = isCompleted = isFillMatchMap = isTouching = isTaptoSkip = isBonusRunning = matchJelly = false;
        isIntro = true;
        stepBonusScore = 0;
        tipToSkip.KillTweens();
        tipToSkip.Active = false;
        toolTypes = [];
        toolCounts = [];
        ClearTurnLists();
    }

    // The bonus needs many of these at once.
    private static void GetStepEffect()
    {
        var pool = PoolManager.Instance.poolEffect;
        foreach (var type in (EffectType[])[EffectType.StepBonus, EffectType.CreatBomb])
        {
            foreach (var effect in Enumerable.Range(0, ReadyBonusEffects).Select(_ => pool.GetObject(type)).ToList())
                pool.RecycleObject(type, effect);
        }
    }
}
