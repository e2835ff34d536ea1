namespace Fenna.Board;

// Groups of touching pieces, and the marks that show what a tap on each would make.
public sealed partial class Game
{
    private const int RocketGroup = 5;
    private const int BombGroup = 7;
    private const int ColorBallGroup = 9;
    private const float ColumnRocketChance = 10f / 21;

    /// <summary>Below, above, right, left: the order of a group depends on it.</summary>
    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>
    /// The pieces that flood fills have visited since it was last cleared; in a turn, the tapped group.
    /// </summary>
    public List<ItemBase> matchList = [];

    /// <summary>The group that the latest flood fill found.</summary>
    public List<ItemBase> linkItemList = [];

    /// <summary>Specials of any kinds link with each other; other pieces only with their like.</summary>
    public static bool EqualsLinkedItem(ItemBase itemA, ItemBase itemB) =>
        itemA.ItemType == itemB.ItemType && (itemA.ItemType == ItemType.ItemBomb || itemA.Value == itemB.Value);

    /// <summary>Finds a piece's group and adds it to <see cref="matchList"/>.</summary>
    public void LinkItem(ItemBase item)
    {
        linkItemList = GroupOf(item);
        foreach (var piece in linkItemList)
            AddInMatchList(piece);
    }

    /// <summary>The piece and all that link with it, depth first.</summary>
    public List<ItemBase> GroupOf(ItemBase item)
    {
        List<ItemBase> group = [];
        Flood(item, group);
        return group;
    }

    public void AddInMatchList(ItemBase item)
    {
        if (!matchList.Contains(item))
            matchList.Add(item);
    }

    /// <summary>A special touches the piece.</summary>
    public bool ShowBombTip(ItemBase item) =>
        Array.Exists(Neighbours, step => LivePieceAt(item.X + step.X, item.Y + step.Y)?.ItemType == ItemType.ItemBomb);

    public bool HaveMatchItem() => Pieces.Any(item => item.ItemType switch
    {
        ItemType.ItemBomb => !item.IsRemoved,
        ItemType.ItemNormal => !item.IsRemoved && Array.Exists(Neighbours, step => LinkedAt(item, step) is not null),
        _ => false,
    });

    /// <summary>Renews the marks, and shuffles a settled board on which the level goes on without a move.</summary>
    public void ShowBombIcon()
    {
        ShowPreviews();
        if (isFillMatchMap || HasWon || HaveMatchItem())
            return;

        avataAni.DonotMatchItemAni();
        ResetMap();
    }

    internal void ShowPreviews()
    {
        var seen = new bool[Rows, Columns];
        foreach (var item in itemList)
        {
            if (item is ItemBomb { IsRemoved: false } special)
                special.ShowBombTip(ShowBombTip(special));
            if (item is not ItemNormal { IsRemoved: false } || seen[item.X, item.Y])
                continue;

            var group = GroupOf(item);
            foreach (var cube in group)
            {
                seen[cube.X, cube.Y] = true;
                ((ItemNormal)cube).ShowBombType(SpecialFor(group.Count));
            }
        }
    }

    // Each cube of a rocket's group gets a direction of its own, and the tapped one decides.
    private static int SpecialFor(int groupSize) => groupSize switch
    {
        >= ColorBallGroup => SpecialKind.ColorBall,
        >= BombGroup => SpecialKind.Bomb,
        >= RocketGroup => Run.Random.Chance(ColumnRocketChance) ? SpecialKind.ColumnRocket : SpecialKind.RowRocket,
        _ => 0,
    };

    private void Flood(ItemBase item, List<ItemBase> group)
    {
        group.Add(item);
        foreach (var step in Neighbours)
        {
            if (LinkedAt(item, step) is { } next && !group.Contains(next))
                Flood(next, group);
        }
    }

    private ItemBase? LinkedAt(ItemBase item, (int X, int Y) step) =>
        LivePieceAt(item.X + step.X, item.Y + step.Y) is { } other && EqualsLinkedItem(item, other) ? other : null;
}
