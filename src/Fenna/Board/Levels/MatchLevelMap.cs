namespace Fenna.Board;

/// <summary>A level file loaded for one attempt: it lays out and builds the board, and deals the new pieces.</summary>
public sealed partial class MatchLevelMap
{
    /// <summary>The width of a cell and the height of a cell, before <see cref="scale"/>.</summary>
    public const float distance = 100;
    public const float rowDistance = 107;

    /// <summary>The scale of a piece inside its cell.</summary>
    public const float itemScale = 1.035f;

    /// <summary>The cells, at scale 1, that fit across the screen.</summary>
    private const float CellsAcross = 6.66f;
    private const float LargestScale = 1.1f;

    public float scale = 1;

    /// <summary>For each column, the first and the last row that is not a hole; 0 for a column of holes.</summary>
    public int[] topX = [];
    public int[] bottomX = [];

    public int[] normalItemColor = [];

    /// <summary>The goals' counts. The game shares this array, and spreading jelly raises them.</summary>
    public int[] targetItemCountValue = [];

    public LevelFile Level { get; private set; } = LevelFile.Blank;

    public void InitLevel(int levelIndex)
    {
        Level = LevelDataManager.Instance.LoadLevel(levelIndex);
        LevelDataManager.Instance.isBottomMatch = Level.IsBottomMatch;
        normalItemColor = [.. Level.Colors];
        targetItemCountValue = [.. Level.Goals.Select(goal => goal.Count)];
        resetForceItemCount = new int[Level.Forced.Length];
        resetForceRandomItemCount = new int[Level.Caps.Length];
        scale = Math.Min(CellsAcross / Math.Max(Level.Rows, Level.Columns), LargestScale);
        topX = [.. Enumerable.Range(0, Level.Columns).Select(y => RowsOf(y).FirstOrDefault())];
        bottomX = [.. Enumerable.Range(0, Level.Columns).Select(y => RowsOf(y).LastOrDefault())];
        InitItemAndSlot(Game.Instance);
    }

    /// <summary>The centre of a cell, from the centre of the board.</summary>
    public Vec2 LocalPosition(int x, int y) =>
        scale * new Vec2(distance * (y - Level.Columns / 2f + 0.5f), -rowDistance * (x - Level.Rows / 2f + 0.5f));

    /// <summary>The row and column at a point measured from the centre of the board; they may lie outside it.</summary>
    public (int X, int Y) CellAt(Vec2 local) => (
        (int)MathF.Floor(Level.Rows / 2f - local.Y / (scale * rowDistance)),
        (int)MathF.Floor(Level.Columns / 2f + local.X / (scale * distance)));

    private IEnumerable<int> RowsOf(int y) =>
        Enumerable.Range(0, Level.Rows).Where(x => Level[x, y].Slot != SlotType.SlotNull);

    // From the bottom right, so that the main piece of a two-by-two block is there when the other three look for it.
    private void InitItemAndSlot(Game game)
    {
        game.itemList = new ItemBase[Level.Rows, Level.Columns];
        game.slotList = new SlotBase[Level.Rows, Level.Columns];
        for (var x = Level.Rows - 1; x >= 0; x--)
        {
            for (var y = Level.Columns - 1; y >= 0; y--)
            {
                var cell = Level[x, y];
                SlotBase.Create(cell.Slot, x, y, cell.SlotValue).Spawn(cell.Piece.Type, cell.Piece.Value);
            }
        }

        foreach (var slot in game.slotList)
            slot.ShowSide();
    }
}
