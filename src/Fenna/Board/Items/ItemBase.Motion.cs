namespace Fenna.Board;

// How a piece falls, lands, glides and flies into a merge.
public abstract partial class ItemBase
{
    private const float RestScale = MatchLevelMap.itemScale;
    private const float HopPerRow = 4;
    private const float MergeWindUp = 24;
    private const float MergeWindUpSeconds = 0.15f;
    private const float MergeDartSeconds = 0.2f;
    private const float ShrugSize = 0.05f;

    /// <summary>A new piece fades in between these distances, in rows, from the row by which it enters.</summary>
    private const float UnseenBeyond = 0.6f;
    private const float SolidWithin = 0.15f;

    /// <summary>The piece is new and still outside the board.</summary>
    public bool IsFalling;

    /// <summary>The next landing may bounce; off while a bounce runs.</summary>
    public bool isShowDropAni;

    private Tween? travel;

    /// <summary>On the board and not on its way to its cell. The landing bounce counts as rest.</summary>
    public bool IsAtRest => !IsRemoved && travel is not { IsDone: false };

    /// <summary>The landing bounce after a fall of so many rows.</summary>
    public virtual void DropAni(float distance)
    {
        IsFalling = false;
        if (!isShowDropAni)
            return;

        isShowDropAni = false;
        ScaleTo((RestScale + 0.05f, RestScale - 0.1f), 0.03f);
        ScaleTo(RestScale, 0.03f).Eased(Ease.InSine).Delayed(0.03f);
        MoveTo((0, MathF.Sqrt(distance) * HopPerRow * -Game.Gravity), 0.06f).Eased(Ease.OutSine).Delayed(0.06f);
        MoveTo(Vec2.Zero, 0.05f).Eased(Ease.InSine).Delayed(0.12f).Then(() => isShowDropAni = true);
    }

    /// <summary>
    /// Seats the piece in a cell and moves it there from where it is, even in the middle of another move.
    /// </summary>
    internal Tween TravelTo(SlotBase slot, float seconds, Ease ease)
    {
        StopTravel();
        slot.SetItem(this);
        var from = Position;
        return travel = Animate(seconds, t =>
        {
            Position = from * (1 - t);
            if (IsFalling)
                FadeInAtTheEdge();
        }).Eased(ease);
    }

    /// <summary>Queues a new piece, unseen, so many rows beyond the row by which it enters.</summary>
    internal void WaitOutside(float rows)
    {
        Position = (0, (X - Game.EntryRow(Y) + rows * -Game.Gravity) * MatchLevelMap.rowDistance);
        Alpha = 0;
        IsFalling = true;
    }

    /// <summary>Draws back and then darts onto the tapped piece.</summary>
    internal void MergeInto(ItemBase tapped)
    {
        StopTravel();
        SetLayer(SortingLayer.Effect);
        var target = Slot.Node.ToLocal(tapped.Slot.WorldPosition);
        MoveTo(target.Normalized * -MergeWindUp, MergeWindUpSeconds);
        travel = MoveTo(target, MergeDartSeconds).Eased(Ease.InQuad).Delayed(MergeWindUpSeconds);
    }

    /// <summary>The shrug of a piece that cannot be played.</summary>
    internal void Refuse(float seconds)
    {
        CompleteTweens();
        PunchScale(ShrugSize, seconds);
    }

    private void FadeInAtTheEdge()
    {
        var rowsOutside = (Position.Y / MatchLevelMap.rowDistance - (X - Game.EntryRow(Y))) * -Game.Gravity;
        Alpha = Math.Clamp((UnseenBeyond - rowsOutside) / (UnseenBeyond - SolidWithin), 0, 1);
        IsFalling = rowsOutside > 0;
    }

    private void StopTravel()
    {
        travel?.Kill();
        CompleteTweens();
    }

    private void ResetMotion()
    {
        travel?.Kill();
        IsFalling = false;
        isShowDropAni = true;
    }
}
