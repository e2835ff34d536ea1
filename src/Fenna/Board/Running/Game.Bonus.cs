namespace Fenna.Board;

// The moves left at a win are paid out as rockets or as bombs.
public sealed partial class Game
{
    private const int BonusCycleLevels = 6;
    private const int BonusScorePerColumn = 5;
    private const float PauseBeforeBonus = 0.5f;
    private const float ConversionFlightSeconds = 0.4f;
    private const float SparkFadeSeconds = 0.2f;
    private const float PauseAfterConversions = 0.75f;
    private const float SweepSecondsPerCell = 0.05f;
    private const float PauseAfterRowRocket = 0.1f;
    private const int BombsInTheFinale = 3;

    private static readonly Quickening RocketConversions = new(First: 0.3f, Step: 0.07f, Shortest: 0.1f);
    private static readonly Quickening BombConversions = RocketConversions with { First = 0.4f };
    private static readonly Quickening BombFirings = new(First: 0.2f, Step: 0.05f, Shortest: 0.03f);

    /// <summary>What the bonus would still earn; a skip pays it at once.</summary>
    public int stepBonusScore;

    /// <summary>The specials that the rocket bonus has fired, itself or through a chain.</summary>
    public List<ItemBase> StepBombItems = [];

    /// <summary>The specials that the bonus has made, in order.</summary>
    private readonly List<ItemBase> bombBonusList = [];

    private bool isBonusRunning;

    private int ScorePerBonusMove => Columns * BonusScorePerColumn;

    public void AddStepBombItem(ItemBase item) => StepBombItems.Add(item);

    private void PlayStepBonus()
    {
        isBonusRunning = true;
        StartRoutine(RunBonus(((levelIndex - 1) % BonusCycleLevels) switch
        {
            < 3 => StepBonus(),
            < 5 => StepCircleBonus(),
            _ => StepPlaneBonus(),
        }));
    }

    private IEnumerable<Wait> RunBonus(IEnumerable<Wait> variant)
    {
        yield return StartRoutine(variant);
        isBonusRunning = false;
        Settle();
    }

    /// <summary>Shows the banner and sets off the specials that the player left.</summary>
    private IEnumerable<Wait> OpenBonus(int scorePerMove)
    {
        stepBonusScore = Data.CurrentMoves * scorePerMove;
        yield return PauseBeforeBonus;
        ShowTapToSkip();
        yield return StartRoutine(Celebrate());
        foreach (var special in IdleSpecials)
            special.Bomb(false);
        yield return Wait.Until(IsTriggering);
    }

    private IEnumerable<Wait> StepBonus()
    {
        yield return StartRoutine(ConvertMoves(isCircle: false));
        StepBombItems = [];
        ClearTurnLists();
        var wasRowRocket = false;
        // A refill that brings specials of its own would keep this going for ever.
        for (var shots = 0; shots < itemList.Length && StepBombBonus() is not null; shots++)
        {
            if (wasRowRocket)
                yield return PauseAfterRowRocket;
            if (StepBombBonus() is not { } next)
                break;

            AddStepBombItem(next);
            next.isStepBonus = true;
            wasRowRocket = next.bombType == SpecialKind.RowRocket;
            next.Bomb(false);
            stepBonusScore -= ScorePerBonusMove;
            yield return (wasRowRocket ? Columns : Rows) * SweepSecondsPerCell;
            FillMatchMap();
            ClearTurnLists();
        }
        yield return Wait.Until(() => Pieces.All(item => item.IsAtRest || item.IsRemoved));
    }

    /// <summary>The next special to fire, from the end of the board at which pieces enter.</summary>
    private ItemBomb? StepBombBonus()
    {
        var unfired = IdleSpecials.Except(StepBombItems).Cast<ItemBomb>();
        return Data.isBottomMatch ? unfired.LastOrDefault() : unfired.FirstOrDefault();
    }

    private IEnumerable<Wait> StepCircleBonus()
    {
        yield return StartRoutine(ConvertMoves(isCircle: true));
        for (var i = 0; i < bombBonusList.Count; i++)
        {
            if (bombBonusList[i] is { IsRemoved: false, IsTriggering: false } bomb)
                bomb.Bomb(false);
            if (i < bombBonusList.Count - BombsInTheFinale)
                yield return BombFirings.Gap(i);
            stepBonusScore -= ScorePerBonusMove;
        }
    }

    private IEnumerable<Wait> ConvertMoves(bool isCircle)
    {
        yield return StartRoutine(OpenBonus(ScorePerBonusMove));
        yield return FillMatchMap();
        var sounds = Enum.GetNames<StepBonusAuidoName>();
        HashSet<ItemNormal> aimedAt = [];
        for (var i = 0; Data.CurrentMoves > 0; i++)
        {
            Sound.Play(sounds[i % sounds.Length]);
            Data.CurrentMoves--;
            if (RandomCube(cube => !aimedAt.Contains(cube)) is { } target && aimedAt.Add(target))
                StartRoutine(StepBonusAni(target, isCircle));
            yield return (isCircle ? BombConversions : RocketConversions).Gap(i);
        }
        yield return PauseAfterConversions;
    }

    /// <summary>A spark flies from the moves counter and turns a cube into a special.</summary>
    private IEnumerable<Wait> StepBonusAni(ItemNormal cube, bool isCircle)
    {
        var kind = isCircle ? SpecialKind.Bomb : SpecialKind.AnyRocket();
        var start = gameUIInterface.transformMoves.WorldPosition;
        ShowEffect(EffectType.StepBonus, start, ConversionFlightSeconds + SparkFadeSeconds)
            .MoveToWorld(cube.Slot.WorldPosition, ConversionFlightSeconds);
        yield return ConversionFlightSeconds;
        cube.Replace(ItemType.ItemBomb, PieceValue.Pack(kind), isAni: true, isTrigger: false);
        bombBonusList.Add(itemList[cube.X, cube.Y]);
    }
}
