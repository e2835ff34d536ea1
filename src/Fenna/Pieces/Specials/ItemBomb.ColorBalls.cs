namespace Fenna.Pieces;

// The colour ball, alone and with a rocket, a bomb or a second ball.
public sealed partial class ItemBomb
{
    /// <summary>The build-up before two colour balls sweep the board.</summary>
    internal const float DoubleBallSeconds = 1.65f;

    private const int ScorePerBolt = 10;
    private const float ScanGap = 0.05f;
    private const float BombScanGap = 0.1f;
    private const float ConversionSeconds = 0.25f;
    private const float BoltHitSeconds = 0.5f;
    private const float PauseBeforeBolts = 0.1f;
    private const float ShortestFiringGap = 0.03f;

    /// <summary>From the last bolt until the cubes break, or the specials begin to go off.</summary>
    private const float PauseBeforeBreaking = 0.5f;
    private const float PauseBeforeFiring = 0.75f;
    private const float PauseBeforeRowFiring = 0.85f;

    /// <summary>The specials that a ball has made go off ever faster.</summary>
    private static readonly float[] RocketGaps = [0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f];
    private static readonly float[] BombGaps = [0.25f, 0.2f, 0.15f, 0.1f, 0.05f];

    /// <summary>The pieces that the lightning has reached, in order.</summary>
    private readonly List<ItemBase> colorTriggerBombList = [];

    private IEnumerable<Wait> BombColor()
    {
        ChargeBall(EffectType.BombColorLight);
        yield return Game.StartRoutine(SendBolts(ScanGap, PauseBeforeBreaking, kindInRow: null));

        foreach (var cube in colorTriggerBombList)
            cube.Match(true);
        hitCount = colorTriggerBombList.Count;
        LevelDataManager.Instance.CurrentScore += hitCount * ScorePerBolt;
        PayPoints();
        ShowAtCell(EffectType.BombColorExplosion);
        DesDisco();
    }

    private IEnumerable<Wait> BombColorLine() => ConvertAndFire(RocketInRow, ScanGap, PauseBeforeRowFiring, RocketGaps);

    private IEnumerable<Wait> BombColorRow() => ConvertAndFire(RocketInRow, ScanGap, PauseBeforeFiring, RocketGaps);

    private IEnumerable<Wait> BombColorCircle() =>
        ConvertAndFire(_ => SpecialKind.Bomb, BombScanGap, PauseBeforeFiring, BombGaps);

    private static int RocketInRow(int row) => row % 2 == 0 ? SpecialKind.RowRocket : SpecialKind.ColumnRocket;

    private IEnumerable<Wait> ConvertAndFire(Func<int, int> kindInRow, float scanGap, float pause, float[] gaps)
    {
        ChargeBall(EffectType.BombColorLight);
        yield return PauseBeforeBolts;
        yield return Game.StartRoutine(SendBolts(scanGap, pause, kindInRow));
        DesDisco();

        foreach (var (index, piece) in colorTriggerBombList.Index())
        {
            (piece as ItemBomb)?.isAddSlider = false;
            piece.Bomb(false);
            // The last two go off together.
            if (index < colorTriggerBombList.Count - 2)
                yield return index < gaps.Length ? gaps[index] : ShortestFiringGap;
        }
        ShowAtCell(EffectType.BombColorExplosion);
    }

    private IEnumerable<Wait> BombColorColor()
    {
        HoldEffect(EffectType.TipMask).Scaled(1).WorldPosition = Vec2.Zero;
        ChargeBall(light: null);
        ShowAtCell(EffectType.BombColorExplosionMore, Game.LongEffectSeconds);
        yield return DoubleBallSeconds;

        TakeAll(Block(Math.Max(Game.Rows, Game.Columns)));
        PayPoints();
        DesDisco();
    }

    private void ChargeBall(EffectType? light)
    {
        Vanish();
        colorTriggerBombList.Clear();
        if (light is { } type)
            HoldEffect(type);
        var ball = HoldEffect(EffectType.BombColorEffect);
        ball.Get<SpecialSkin>()?.PlayBall(PieceColor, blasting: true);
        ball.ScaleTo(2 * Game.matchMap.scale, 0.2f).Eased(Ease.OutBack);
    }

    /// <param name="kindInRow">The special that a cube in a row turns into; null leaves the cubes as they are.</param>
    private IEnumerable<Wait> SendBolts(float gap, float pause, Func<int, int>? kindInRow)
    {
        List<Routine> bolts = [];
        foreach (var piece in Game.Pieces)
        {
            if (piece is not ItemNormal { IsRemoved: false } || piece.Value != Value || Game.bombList.Contains(piece))
                continue;

            bolts.Add(Game.StartRoutine(ThunderEffect(piece, kindInRow?.Invoke(piece.X))));
            yield return gap;
        }

        yield return pause;
        // On long frames a bolt can outlast the pause.
        foreach (var bolt in bolts.Where(bolt => !bolt.IsDone))
            yield return bolt;
    }

    private IEnumerable<Wait> ThunderEffect(ItemBase piece, int? kind)
    {
        var way = (Game.CellPosition(piece.X, piece.Y) - CellCenter) / Game.matchMap.scale;
        HoldEffect(EffectType.BombColorLine).Get<LightningBolt>()?.Aim(way, Palette.Of(PieceColor).Light);
        yield return LightningBolt.Seconds;
        if (piece.IsRemoved)
            yield break;

        Game.ShowEffect(EffectType.LineHit, piece.WorldPosition, BoltHitSeconds);
        Sound.Play("BombColor");
        if (kind is { } special)
        {
            piece = TurnInto(piece, special, isTrigger: false);
            yield return ConversionSeconds;
        }
        (piece as ItemNormal)?.ShowTipLight(true);
        colorTriggerBombList.Add(piece);
        Game.AddInBombList(piece);
    }

    /// <summary>The ball bursts, and its lights and bolts go out.</summary>
    private void DesDisco()
    {
        ReleaseEffects();
        ShowAtCell(EffectType.DesDisco1.InColor(Value), Game.LongEffectSeconds);
    }
}
