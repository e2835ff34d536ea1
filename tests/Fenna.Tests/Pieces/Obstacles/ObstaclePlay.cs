namespace Fenna.Tests;

/// <summary>What the tests of obstacles share: a level with one goal, and what has become of its obstacles.</summary>
internal static class ObstaclePlay
{
    /// <summary>What a tap on two cubes scores by itself.</summary>
    public const int PairScore = 20;

    public static Player Start(string board, string goal = "r", int count = 99) =>
        new Player().StartLevel(BoardText.Level(board) with { Goals = [BoardText.Count(goal, count)] });

    extension(Player player)
    {
        public int Collected => player.Game.targetValue[0];

        /// <summary>The word of the last obstacle on the board, which for a block is its main quarter.</summary>
        public string LastObstacle => player.Board.Split(' ', '\n').LastOrDefault(word => word.Length > 3) ?? "gone";

        public (string Left, int Score, int Collected) Outcome => (player.LastObstacle, player.Score, player.Collected);

        public ItemBase PieceAt(int row, int column) => player.Game.itemList[row, column];

        public int CountOf<T>() => player.Game.Pieces.OfType<T>().Count();
    }
}
