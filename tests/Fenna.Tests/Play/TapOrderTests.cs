/*
 * Plays seeded random sequences of taps and then checks the books: boosters spent must match the
 * sounds of boosters at work, and the board must still accept a move. The level is built so that
 * it cannot end meanwhile, with 500 moves for 150 taps and a goal out of reach.
 * BackOutOfEverything brings the game to rest between the tapping and the checks.
 */
namespace Fenna.Tests;

/// <summary>Frantic tapping on boosters, bee, balloon, settings and board.</summary>
public class TapOrderTests
{
    /// <summary>
    /// More than the number of taps, so a booster can never run out during a run.
    /// </summary>
    private const int Owned = 200;
    private const int Taps = 150;

    /// <summary>
    /// "Close" stands twice, which doubles its chance of being picked whenever it can be reached.
    /// </summary>
    private static readonly string[] Buttons =
        ["Bee", "TipSkip", "TipExit", "Setting", "Exit", "Cancel", "Close", "Close", .. BoosterTypes.InLevel.Select(tool => $"{tool}")];

    /// <summary>The levels of the four booster lessons, and one with a script.</summary>
    public static IEnumerable<object[]> Runs =>
        from level in (int[])[10, 13, 17, 20, 45]
        from seed in Enumerable.Range(1, 3)
        select new object[] { level, seed };

    [Theory]
    [MemberData(nameof(Runs))]
    public void NoOrderOfTapsLocksTheBoardOrSpendsABoosterForNothing(int level, int seed)
    {
        var board = BoardText.Level(BoardText.Cubes(6, 6)) with
        {
            Moves = 500,
            Refill = [BoardText.Piece("?")],
            Goals = [BoardText.Count("r", 99999)],
        };
        using var player = new Player { Seed = seed }.Progress(45).Owning(Owned, BoosterTypes.InLevel)
            .WithLevel(board, level).WithScript(TutorialTests.Script, level).KnowsTheBee(false);
        player.Settings.SetFloat("BeeBoosterSlider", 90);
        player.Start().EnterLevel(level).WaitForBalloon();

        // Gives each of the 15 runs a seed of its own, from 110 to 345, so a failing run can be
        // repeated exactly.
        var random = new Rng(seed * 100 + level);
        for (int i = 0; i < Taps; i++)
        {
            var reachable = Buttons.Where(player.CanTap).ToList();
            if (player.Panels.Count == 0 && random.Chance(0.45f))
                player.TapCell(random.Range(0, 6), random.Range(0, 6));
            else if (reachable.Count > 0)
                player.Tap(random.Pick(reachable));
            // Two of the five choices are 0, so taps often follow each other without a frame
            // between them.
            player.Step(random.Pick([0, 0, 5, 20, 60]));
        }
        BackOutOfEverything(player);

        int Spent(BoosterType tool) => Owned - player.CountOf(tool);
        int Heard(string clip) => player.Sounds.Count(played => played == clip);
        Assert.Equal(Heard("Tool1Bomb"), Spent(BoosterType.RemoveOne));
        Assert.Equal(Heard("bird"), Spent(BoosterType.PartyTime));
        // Here the sound sets only an upper limit, as it may be heard without this booster being
        // spent. The line sound below is shared by two boosters, so their counts are added.
        Assert.InRange(Spent(BoosterType.Refresh), 0, Heard("ResetMap"));
        Assert.InRange(Spent(BoosterType.RemoveOneRow) + Spent(BoosterType.RemoveOnLine), 0, Heard("BombCross"));
        Assert.DoesNotContain(player.Live<TipMask>(), mask => mask.IsShown);

        int moves = player.Moves;
        var game = player.Game;
        var playable = game.Pieces.First(piece => piece is ItemBomb || game.GroupOf(piece).Count > 1);
        // Exactly one move must go. A tap swallowed by a leftover tip, panel or chosen tool would
        // leave the count unchanged.
        Assert.Equal(moves - 1, player.TapCell(playable.X, playable.Y).Moves);
    }

    private static void BackOutOfEverything(Player player)
    {
        // Each round undoes one layer, the topmost first: a panel, then a tip, then a chosen tool.
        // Rounds with nothing left to undo only wait.
        for (int round = 0; round < 12; round++)
        {
            player.Wait(2);
            if (player.Panels.Count > 0)
                player.Tap("Close");
            else if (player.Game.itemTip.IsShowing)
                player.Tap(player.CanTap("TipSkip") ? "TipSkip" : "Bee");
            else if (player.Game.useToolIndex > 0)
                player.Tap((BoosterType)(player.Game.useToolIndex - 1));
        }
    }
}
