namespace Fenna.Tests.Pieces;

/// <summary>
/// One turn, watched: when each piece of the starting board was removed. Boards are those of <see cref="BoardText"/>
/// with two more signs: <c>#</c> a cube that the turn should clear and <c>:</c> one that it should spare.
/// </summary>
internal sealed class BlastRecord : IDisposable
{
    private readonly string[][] cells;

    public BlastRecord(string picture, int seed = 1)
    {
        cells = [.. picture.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var rows = cells.Select(row => string.Join(' ', row.Select(sign => sign is "#" or ":" ? "y" : sign)));
        Player = new Player { Seed = seed }.StartLevel(string.Join('\n', rows));
    }

    public Player Player { get; }

    /// <summary>Seconds from the tap to the removal, by row and column.</summary>
    public Dictionary<(int Row, int Column), float> RemovedAt { get; } = [];

    /// <summary>The specials that appeared during the turn: their kind, and when they began to blast.</summary>
    public Dictionary<(int Row, int Column), (int Kind, float Time)> Made { get; } = [];

    public HashSet<(int Row, int Column)> Where(Func<string, bool> sign) =>
    [
        .. from row in cells.Index() from cell in row.Item.Index() where sign(cell.Item) select (row.Index, cell.Index),
    ];

    public BlastRecord Tap(int row, int column) => Watch(() => Player.TapCell(row, column));

    public BlastRecord Watch(Action start)
    {
        var game = Player.Game;
        var original = game.Pieces.ToDictionary(piece => (piece.X, piece.Y));
        double began = Player.Stage.Time;
        start();
        Player.WaitUntil(() =>
        {
            float now = (float)(Player.Stage.Time - began);
            foreach (var (cell, _) in original.Where(entry => entry.Value.IsRemoved))
                RemovedAt.TryAdd(cell, now);
            foreach (var special in game.Pieces.Except(original.Values).OfType<ItemBomb>().Where(it => it.IsTriggering))
                Made.TryAdd((special.X, special.Y), (special.bombType, now));
            return Player.IsSettled;
        });
        return this;
    }

    public void Dispose() => Player.Dispose();
}
