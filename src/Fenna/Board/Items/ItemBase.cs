namespace Fenna.Board;

/// <summary>
/// Whatever stands on a position of the board. X is its row from the top, Y its column from the left.
/// </summary>
public abstract partial class ItemBase(ItemType itemType) : Component
{
    public int X;
    public int Y;
    public int Value;
    public bool CanFall;
    public bool CanMatch;

    /// <summary>The piece is busy: it ignores hits, and the turn waits for it.</summary>
    public bool IsTriggering;

    /// <summary>Runs after every refill pass. <see cref="Init"/> clears it.</summary>
    public Action? OnFillMapEnd;

    private bool isRecycled;

    public ItemType ItemType { get; } = itemType;

    /// <summary>
    /// Cleared or replaced. The grid may still refer to it until the refill, but it takes no more hits.
    /// </summary>
    public bool IsRemoved { get; private set; }

    /// <summary>A tutorial step switches this off on the pieces that it does not point at.</summary>
    public bool IsTappable { get; private set; }

    /// <summary>A blast on the piece now would change it, or set it off.</summary>
    public virtual bool FeelsBlast => true;

    public Game Game => field ??= Game.Instance;

    public SlotBase Slot => Game.slotList[X, Y];

    /// <summary>Takes a piece from its pool. It is hidden, and needs its <see cref="Init"/>.</summary>
    public static ItemBase Take(ItemType type) => PoolManager.Instance.poolItem.GetObject<ItemBase>(type);

    public virtual void Init(int x, int y, int value)
    {
        KillTweens();
        CancelCalls();
        (X, Y, Value) = (x, y, value);
        IsTriggering = IsRemoved = isRecycled = false;
        IsTappable = true;
        OnFillMapEnd = null;
        Tint = Color.White;
        Rotation = 0;
        Node.Layer = (int)SortingLayer.Item;
        ResetMotion();
    }

    /// <summary>A blast covers the piece.</summary>
    public virtual void Bomb(bool isShowEffect)
    {
    }

    /// <summary>The piece is one of the tapped group.</summary>
    public virtual void Match(bool isShowEffect)
    {
    }

    /// <summary>A cube of the colour <paramref name="value"/> was matched next to the piece.</summary>
    public virtual void Trigger(int value, bool isShowEffect)
    {
    }

    /// <summary>
    /// Takes the piece off the board. It reaches its pool only when the turn ends, so that the grid and the turn's
    /// lists never point at a piece that has been handed out again.
    /// </summary>
    public virtual void Recycle()
    {
        if (isRecycled)
            return;

        IsRemoved = isRecycled = true;
        ResetMotion();
        PoolManager.Instance.poolItem.InitObject(Node);
        Game.Retire(this);
    }

    /// <summary>Lifts the piece, with the bubble over it, above the tutorial's mask, or puts it back.</summary>
    public virtual void ShowTip(bool isTip)
    {
        var layer = isTip ? SortingLayer.Tip : SortingLayer.Item;
        this.OnLayer(layer);
        (Slot as SlotBubble)?.SetBubbleLayer(layer);
    }

    public virtual void SetLayer(SortingLayer sortingLayer) => this.OnLayer(sortingLayer);

    public void ShowCollider(bool isShow) => IsTappable = isShow;

    /// <summary>Tells the pieces above, below, left and right that this one's colour was matched.</summary>
    public void TriggerNear()
    {
        TriggerAt(X - 1, Y);
        TriggerAt(X + 1, Y);
        TriggerAt(X, Y - 1);
        TriggerAt(X, Y + 1);
    }

    public void OnTriggerEnd() => IsTriggering = false;

    /// <summary>The busy guard: false for a piece that is busy or gone; otherwise the piece is now busy.</summary>
    protected bool TryBeginHit()
    {
        if (IsTriggering || IsRemoved)
            return false;

        IsTriggering = true;
        return true;
    }

    /// <summary>Keeps the piece busy a little longer, so that hits of the same moment pass it by.</summary>
    protected void RearmAfter(float seconds) => After(seconds, OnTriggerEnd);

    /// <summary>Counts the piece toward the goals, with a flight from where it stands.</summary>
    protected void ReportGoal(bool isPanda = false) =>
        Game.ChangeTargetCount(ItemType, Value, WorldPosition, X, Y, isPanda);

    private void TriggerAt(int x, int y)
    {
        if (Game.LivePieceAt(x, y) is { } piece)
            piece.Trigger(Value, true);
    }
}
