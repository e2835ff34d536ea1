namespace Fenna.Board;

/// <summary>The running level. This file holds the board; the other parts hold one topic of the rules each.</summary>
public sealed partial class Game : MonoSingleton<Game>, IGameInterface, IUpdate
{
    /// <summary>How long an effect is left to play: the usual ones, and those that linger.</summary>
    public const float EffectSeconds = 1;
    public const float LongEffectSeconds = 2;

    public readonly GameUIController gameUIInterface;

    /// <summary>
    /// The piece and the cell at each position, by row from the top and then by column from the left.
    /// </summary>
    public ItemBase[,] itemList = new ItemBase[0, 0];
    public SlotBase[,] slotList = new SlotBase[0, 0];

    public MatchLevelMap matchMap = new();
    public int levelIndex;

    private readonly List<ItemBase> retired = [];

    public int Rows => itemList.GetLength(0);

    public int Columns => itemList.GetLength(1);

    /// <summary>Every piece of the grid, row by row, each read when its turn comes.</summary>
    public IEnumerable<ItemBase> Pieces
    {
        get
        {
            foreach (var item in itemList)
                yield return item;
        }
    }

    private static LevelDataManager Data => LevelDataManager.Instance;

    private IEnumerable<ItemNormal> Cubes => Pieces.OfType<ItemNormal>().Where(cube => !cube.IsRemoved);

    public bool Contains(int x, int y) => (uint)x < (uint)Rows && (uint)y < (uint)Columns;

    /// <summary>
    /// The piece at a position; null outside the board and where the piece has been removed or has left.
    /// </summary>
    public ItemBase? LivePieceAt(int x, int y) =>
        Contains(x, y) && itemList[x, y] is { IsRemoved: false } piece && piece.X == x && piece.Y == y ? piece : null;

    /// <summary>The centre of a cell on the canvas.</summary>
    public Vec2 CellPosition(int x, int y) => BoardRoot.ToWorld(matchMap.LocalPosition(x, y));

    public int RandomColor() => Run.Random.Pick(matchMap.normalItemColor);

    /// <summary>The colour itself, or one of the level's for <see cref="PieceValue.AnyColor"/>.</summary>
    public int ChooseColor(int color) => color == PieceValue.AnyColor ? RandomColor() : color;

    /// <summary>Any one of the cubes on the board that pass the filter; null when there is none.</summary>
    public ItemNormal? RandomCube(Func<ItemNormal, bool>? filter = null)
    {
        var cubes = (filter is null ? Cubes : Cubes.Where(filter)).ToList();
        return cubes.Count > 0 ? Run.Random.Pick(cubes) : null;
    }

    /// <summary>The cube has no part in the turn that is running.</summary>
    public bool IsFreeCube(ItemNormal cube) => !cube.IsRemoved && !matchList.Contains(cube) && !bombList.Contains(cube);

    /// <summary>Turns a cube into a special outside of a move, which may have broken up a marked group.</summary>
    public void PlaceSpecial(ItemNormal cube, int value)
    {
        cube.Replace(ItemType.ItemBomb, value, false, false);
        itemList[cube.X, cube.Y].ShowTip(useToolIndex != NoTool);
        if (matchList.Count == 0)
            ShowPreviews();
    }

    /// <summary>
    /// Plays a pooled effect at a point of the canvas, at the board's scale, and returns it after a while.
    /// </summary>
    public Node ShowEffect(EffectType type, Vec2 position, float seconds = EffectSeconds)
    {
        var pool = PoolManager.Instance.poolEffect;
        var effect = pool.GetObject(type).At(position).Scaled(matchMap.scale).Rotated(0);
        effect.Active = true;
        pool.RecycleObject(type, effect, seconds);
        return effect;
    }

    /// <summary>Empties the board and ends whatever still runs on it.</summary>
    public void RecycleItemAndSlot()
    {
        StopAllRoutines();
        isCompleted = isTouching = false;
        SetTouch(false);
        foreach (var cube in Cubes)
            cube.isNormalPanda = false;
        foreach (var slot in slotList)
            slot.Recycle();
        Border.Clear();
        RecycleTarget();
    }

    internal void Retire(ItemBase item) => retired.Add(item);

    protected override void OnEnable() => Boosters.OnChangeBoosterType += ChangeUseToolIndex;

    // Effects play under the pools' holder, which outlives this view.
    protected override void OnDisable()
    {
        Boosters.OnChangeBoosterType -= ChangeUseToolIndex;
        foreach (var effect in PoolManager.Instance.Node.Children.ToArray())
            effect.Active = false;
    }

    private void ReturnRetiredPieces()
    {
        foreach (var item in retired)
            PoolManager.Instance.poolItem.RecycleObject(item.ItemType, item.Node);
        retired.Clear();
    }
}
