namespace Fenna.Pieces;

/// <summary>Every special piece: rocket, bomb, colour ball, three-line piece and plane.</summary>
public sealed partial class ItemBomb : ItemBase
{
    private const float MergeFadeSeconds = 0.2f;
    private const float MergeBusySeconds = 0.25f;

    /// <summary>One of the <see cref="SpecialKind"/> values.</summary>
    public int bombType;

    /// <summary>The blast that the piece fires: its own, unless a combination has chosen another.</summary>
    public BombEffectType bombEffectType;

    /// <summary>The kind of special that the planes of a combination deliver.</summary>
    public int bombPlaneType;

    /// <summary>The skin of a plane; -1 for the other kinds.</summary>
    public int planeColor;

    /// <summary>Fired by the last-moves bonus: a rocket then leaves without its wind-up.</summary>
    public bool isStepBonus;

    /// <summary>Firing the piece feeds the bee meter.</summary>
    public bool isAddSlider;

    /// <summary>Fired or merged. The bomb list is not enough: planes ignore it and the bonus clears it.</summary>
    private bool isSpent;

    private bool IsRocket => bombType is SpecialKind.RowRocket or SpecialKind.ColumnRocket;

    public override void Init(int x, int y, int value)
    {
        (bombType, var color) = PieceValue.Unpack(value);
        base.Init(x, y, Game.ChooseColor(color));
        bombEffectType = (BombEffectType)bombType;
        planeColor = bombType == SpecialKind.Plane ? AnyLevelSkin() : -1;
        isStepBonus = isSpent = false;
        isAddSlider = true;
        Dress();
    }

    /// <summary>Fires the piece. Its blast runs on the level, so that it outlives the piece.</summary>
    public override void Bomb(bool isShowEffect)
    {
        if (!TrySpend())
            return;

        Game.AddInBombList(this);
        if (isAddSlider)
            Game.ShowSlider(bombEffectType, X, Y);
        if (bombEffectType <= BombEffectType.BombPlane)
            Game.avataAni.HappyAni();
        ShowBombTip(false);
        hitCount = 0;
        var blast = Game.RunBusy(Detonate());
        PoolManager.Instance.StartRoutine(ReleaseEffectsAfter(blast));
    }

    /// <summary>The piece gives itself up to a combination.</summary>
    public override void Match(bool isShowEffect)
    {
        if (IsTriggering || !TrySpend())
            return;

        body.FadeTo(0, MergeFadeSeconds).Then(Recycle);
        RearmAfter(MergeBusySeconds);
    }

    public override void Recycle()
    {
        base.Recycle();
        Undress();
        ShowBombTip(false);
    }

    /// <summary>Turns an idle rocket from its row to its column, or back.</summary>
    public void ChangeBombType()
    {
        if (IsTriggering || isSpent || !IsRocket)
            return;

        bombType = bombType == SpecialKind.RowRocket ? SpecialKind.ColumnRocket : SpecialKind.RowRocket;
        bombEffectType = (BombEffectType)bombType;
        bombNormalAni?.Play(RocketAnimation);
    }

    private bool TrySpend()
    {
        if (isSpent || IsRemoved)
            return false;

        isSpent = IsTriggering = true;
        Slot.OnItemMatch();
        return true;
    }

    private IEnumerable<Wait> Detonate()
    {
        foreach (var wait in Blast())
            yield return wait;
        Recycle();
        IsTriggering = false;
    }

    private IEnumerable<Wait> Blast() => bombEffectType switch
    {
        BombEffectType.BombLine => BombLine(),
        BombEffectType.BombRow => BombRow(),
        BombEffectType.BombCircle => BombCircle(),
        BombEffectType.BombColor => BombColor(),
        BombEffectType.BombThreeLine => BombTreeLineorRow(),
        BombEffectType.BombPlane => BombPlane(),
        BombEffectType.BombLine_Row => BombLineRow(),
        BombEffectType.BombCircle_Line => BombCircleLine(),
        BombEffectType.BombCircle_Circle => BombCircleCircle(),
        BombEffectType.BombColor_Line => BombColorLine(),
        BombEffectType.BombColor_Row => BombColorRow(),
        BombEffectType.BombColor_Circle => BombColorCircle(),
        BombEffectType.BombColor_Color => BombColorColor(),
        BombEffectType.BombPlane_Other => BombPlaneEffect(),
        _ => [],
    };
}
