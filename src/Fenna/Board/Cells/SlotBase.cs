namespace Fenna.Board;

/// <summary>
/// A position of the board. It owns the piece on it as a child, and knows when it waits for a refill.
/// </summary>
public abstract class SlotBase : Component
{
    public int X;
    public int Y;
    public int Value;

    /// <summary>The piece has been cleared or has fallen away.</summary>
    public bool IsEmpty;

    protected SlotBase(SlotType slotType)
    {
        SlotType = slotType;
        if (slotType != SlotType.SlotNull)
            Attach(new CellFace(this));
    }

    public SlotType SlotType { get; }

    public Game Game => field ??= Game.Instance;

    /// <summary>Takes a cell from its pool and puts it at a position of the board.</summary>
    public static SlotBase Create(SlotType type, int x, int y, int value)
    {
        var slot = PoolManager.Instance.poolSlot.GetObject<SlotBase>(type);
        var game = slot.Game;
        slot.Init(x, y, value);
        game.slotList[x, y] = game.BoardRoot.Add(slot);
        slot.At(game.matchMap.LocalPosition(x, y)).Scaled(game.matchMap.scale).SetActive(true);
        return slot;
    }

    public virtual void Init(int x, int y, int value)
    {
        (X, Y, Value) = (x, y, value);
        IsEmpty = false;
        Node.Name = FormattableString.Invariant($"{x:00}---{y:00}");
        this.OnLayer(SortingLayer.Slot);
    }

    public virtual void OnItemMatch() => IsEmpty = true;

    public virtual void Recycle()
    {
        RecycleItem();
        PoolManager.Instance.poolSlot.RecycleObject(SlotType, Node);
    }

    /// <summary>Draws this cell's share of the frame around the board.</summary>
    public virtual void ShowSide() => Game.Border.Surround(this);

    /// <summary>Seats a piece here without moving it on the screen.</summary>
    public void SetItem(ItemBase item)
    {
        IsEmpty = false;
        (item.X, item.Y) = (X, Y);
        item.Node.Name = Node.Name;
        item.Node.SetParent(Node, keepWorldPosition: true);
        item.Scale = MatchLevelMap.itemScale;
        Game.itemList[X, Y] = item;
    }

    /// <summary>Makes a new piece and seats it in the middle of this cell.</summary>
    public ItemBase Spawn(ItemType type, int value, bool isShown = true)
    {
        var item = Game.itemList[X, Y] = ItemBase.Take(type);
        Add(item).At(0, 0).Init(X, Y, value);
        SetItem(item);
        item.Active = isShown;
        return item;
    }

    /// <summary>Turns this position into another kind of cell; what stands on it stays.</summary>
    public void Replace(SlotType slotType, int value)
    {
        if (!IsLive)
            return;

        var successor = Create(slotType, X, Y, value);
        successor.IsEmpty = IsEmpty;
        foreach (var item in Pieces())
            successor.Add(item);
        Recycle();
    }

    public void RecycleItem()
    {
        foreach (var item in Pieces())
            item.Recycle();
    }

    public void ShowTip(bool isTip) => this.OnLayer(isTip ? SortingLayer.Tip : SortingLayer.Slot);

    private List<ItemBase> Pieces() => [.. Node.Children.Select(child => child.Get<ItemBase>()).OfType<ItemBase>()];
}
