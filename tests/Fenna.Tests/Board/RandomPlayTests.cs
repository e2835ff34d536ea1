/*
 * Plays whole games on random boards to find turns that never end or leave the board in a wrong
 * state. RandomLevel builds a level from a seeded Rng and the Player gets the same seed, so a
 * failing seed can be played again. The tests differ in their pressure on the board: orderly
 * turns, taps that don't wait, uneven frames, and drawing along the way.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

public class RandomPlayTests
{
    /// <summary>
    /// Also the number of moves a random level gets, so playing this many turns must end the game.
    /// </summary>
    private const int Turns = 30;
    /// <summary>
    /// Keeps a turn that never settles from looping for ever; the assertion after the loop then
    /// reports it.
    /// </summary>
    private const int MostFramesATurn = 1000;
    private const int MostTaps = 5000;

    /// <summary>
    /// 0.25 is listed twice to make the longest frame come up more often.
    /// </summary>
    private static readonly float[] UnevenFrames = [0.004f, 0.05f, 0.12f, 0.25f, 0.25f];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryTurnEndsWithEveryPieceAtRestInItsCell(int seed)
    {
        using var player = new Player { Seed = seed }.StartLevel(RandomLevel(new Rng(seed)), number: seed);

        player.PlayAtRandom(Turns).WaitUntilStill();

        Assert.True(player.Game.isGameOver);
        // Empty slots count as a fault only after a win; a lost board may keep some.
        Assert.DoesNotContain(player.Game.slotList.Cast<SlotBase>(), slot => slot.IsEmpty && player.Game.isCompleted);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AnImpatientPlayerCannotUpsetTheBoard(int seed)
    {
        var random = new Rng(seed);
        var level = RandomLevel(random) with { Goals = [Count("Cake", 1)] };
        using var player = new Player { Seed = seed }.StartLevel(level, number: seed);
        (player.Game.toolTypes, player.Game.toolCounts) = ([LevelTool.Plane, LevelTool.ThreeLine], [2, 2]);

        // Taps fall on random cells, holes included, with only a few frames between them, so many
        // arrive while pieces still move. The loop stops with one move left.
        for (var taps = 0; taps < MostTaps && player.Moves > 1 && !player.Game.isGameOver; taps++)
            player.TapCell(random.Range(0, level.Rows), random.Range(0, level.Columns)).Step(random.Range(0, 5));

        // Tells a game that ran its course from one that used up all its taps without spending its
        // moves.
        Assert.True(player.Moves <= 1 || player.Game.isGameOver, "The board stopped taking taps.");
        Assert.Empty(RandomPlay.FaultsOf(player.WaitUntilStill().Wait(1).Game));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    [InlineData(97)] // A colour ball's last bolt lands after its pause has ended.
    public void LongAndUnevenFramesDoNotUpsetATurn(int seed)
    {
        var random = new Rng(seed);
        using var player = new Player { Seed = seed }.StartLevel(RandomLevel(random), number: seed);

        while (!player.Game.isGameOver)
        {
            var piece = random.Pick(player.PlayablePieces);
            player.TapCell(piece.X, piece.Y);
            for (var frame = 0; frame < MostFramesATurn && !player.IsSettled; frame++)
                player.Step(1, random.Pick(UnevenFrames));

            Assert.True(player.IsSettled);
            if (!player.Game.isGameOver)
                Assert.Empty(RandomPlay.FaultsOf(player.WaitUntilStill().Game));
        }
    }

    [Fact]
    public void TheSameSeedPlaysTheSameGameDrawnOrNot()
    {
        var level = Level(Cubes(7, 7)) with { Refill = [Piece("?")] };
        using var unseen = new Player().StartLevel(level).PlayAtRandom(8);
        // Read out before the second player starts, so nothing that player does can reach the
        // values compared.
        var outcome = (unseen.Board, unseen.Score);

        using var seen = new Player().StartLevel(level);
        seen.PlayAtRandom(8, _ => seen.Screenshot(0.1f).Dispose());

        Assert.Equal(outcome, (seen.Board, seen.Score));
    }

    private static LevelFile RandomLevel(Rng random)
    {
        var words = "? ? ? ? ? ? ? ? ? ? ? ? ? ? ? ? ? ? . . _ (?) R - | * @ = ^".Split();
        // The order of draws is part of what a seed means: rows, columns, cells, then the
        // properties below from top to bottom. Moving or adding a draw gives each seed another
        // level.
        var (rows, columns) = (random.Range(4, 10), random.Range(4, 10));
        // Lazy, so the cells are drawn while the text below is joined. Going through it a second
        // time would draw a different board.
        var lines = Enumerable.Range(0, rows * columns).Select(_ => random.Pick(words)).Chunk(columns);
        return Level(string.Join('\n', lines.Select(line => string.Join(' ', line)))) with
        {
            Moves = Turns,
            IsBottomMatch = random.Chance(0.4f),
            Colors = [.. Enumerable.Range(1, random.Range(2, 6))],
            Refill = [Piece("?")],
            Goals = [Count("r", random.Range(20, 150))],
        };
    }
}
