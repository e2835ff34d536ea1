namespace Fenna.Tools;

/// <summary>Playing a level: starting one, tapping its cells and reading its board.</summary>
public static class PlayerBoard
{
    /// <summary>Past the teaching levels, with the rocket bonus and the skip.</summary>
    public const int UsualLevel = 7;

    private const float TurnPatience = 120;

    /// <summary>Long enough for the last bounce, and for a piece that has just been made to appear.</summary>
    private const float ComeToRestSeconds = 0.4f;

    extension(Player player)
    {
        public Game Game
        {
            get
            {
                player.Stage.MakeCurrent();
                return Game.Instance;
            }
        }

        public int Moves => player.Run.CurrentMoves;

        public int Score => player.Run.CurrentScore;

        public int Points => player.Run.CurrentPoints;

        /// <summary>The board in the words of <see cref="BoardText"/>; a cleared cell reads "_".</summary>
        public string Board => string.Join('\n', player.Game.slotList.Cast<SlotBase>()
            .Select(slot => Word(player.Game, slot)).Chunk(player.Game.Columns).Select(row => string.Join(' ', row)));

        /// <summary>The board waits for a tap, or the attempt has ended.</summary>
        public bool IsSettled => player.Game is { IsAwaitingMove: true } or { isGameOver: true };

        private LevelDataManager Run => player.Stage.State<LevelDataManager>();

        /// <summary>Launches the game and plays a board written in <see cref="BoardText"/>.</summary>
        public Player StartLevel(string board, int number = UsualLevel) =>
            player.StartLevel(BoardText.Level(board), number);

        /// <summary>Launches the game with this file as the given level, enters it and waits out the intro.</summary>
        public Player StartLevel(LevelFile level, int number = UsualLevel) =>
            player.WithLevel(level, number).Start().EnterLevel(number).WaitUntilSettled();

        /// <summary>Before the start: replaces a level's file, and takes away its tutorial and the bee's.</summary>
        public Player WithLevel(LevelFile level, int number = UsualLevel)
        {
            var path = LevelFile.PathOf(number);
            player.Content = player.Content.With(path, level.ToXml()).With(path.Replace("Map/", "MatchTip/"), null);
            return player.KnowsTheBee();
        }

        /// <summary>Enters a level from wherever the player is, without its play panel.</summary>
        public Player EnterLevel(int number) => player.Do(() =>
        {
            if (player.View == BottomViewType.ViewGame)
                BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMap);
            LevelDataManager.Instance.CurrentLevel = number;
        }).Open(BottomViewType.ViewGame);

        public Player TapCell(int row, int column) => player.TapAt(player.Game.CellPosition(row, column));

        /// <summary>Taps a cell and waits for the end of the turn.</summary>
        public Player Play(int row, int column) => player.TapCell(row, column).WaitUntilSettled();

        public Player WaitUntilSettled(float patience = TurnPatience) =>
            player.WaitUntil(() => player.IsSettled, patience, "the board to settle");

        /// <summary>Waits until the turn has ended and nothing on the board moves any more.</summary>
        public Player WaitUntilStill() =>
            player.WaitUntilSettled().WaitUntil(() => !player.Game.IsShuffling).Wait(ComeToRestSeconds);
    }

    private static string Word(Game game, SlotBase slot)
    {
        var word = game.LivePieceAt(slot.X, slot.Y) switch
        {
            _ when slot.SlotType == SlotType.SlotNull => ".",
            null => "_",
            ItemNormal { isNormalPanda: true } cube => BoardText.Word(new(cube.ItemType, 10 + cube.Value)),
            ItemBomb special => BoardText.Word(new(special.ItemType, PieceValue.Pack(special.bombType))),
            var piece => BoardText.Word(new(piece.ItemType, piece.Value)),
        };
        return slot is SlotBubble { isBubbleBroken: false } ? $"({word})" : word;
    }
}
