/*
 * Follows the mascot's current animation through a level's events and through a long idle time.
 * The first two tests play moves and call the animations directly, to see which of them may
 * interrupt which; the last adds a mascot of its own to the scene and samples it once a second.
 */
namespace Fenna.Tests;

public class MascotTests
{
    private static readonly LevelFile Rockets = BoardText.Level("- y o\nr r b\n- b y\ny o o") with { Moves = 7 };

    [Fact]
    public void ItGreetsCheersABlastAndWorriesThroughTheLastMoves()
    {
        using var player = new Player().WithLevel(Rockets).Start().EnterLevel(PlayerBoard.UsualLevel);
        var mascot = player.Game.avataAni;
        Assert.Equal("enter", mascot.Current);

        // The cheer is asked for while the greeting is due, and the greeting wins.
        player.Wait(1).Do(mascot.HappyAni);
        Assert.Equal("greet", mascot.Current);

        player.WaitUntilSettled().TapCell(0, 0).WaitUntil(() => mascot.Current == "happy", patience: 1);
        // The rocket and this pair bring the moves from 7 to 5, where the reminder starts. It
        // still runs 20 seconds later, and clapping does not replace it.
        player.WaitUntilStill().Play(3, 1).Wait(20).Do(mascot.ClapAni);
        Assert.Equal("step_reminder", mascot.Current);
    }

    [Fact]
    public void TheQuitPanelsPromptRearmsTheLastMovesReminder()
    {
        var level = BoardText.Level(BoardText.Cubes(6, 6)) with { Moves = 7, Refill = [BoardText.Piece("?")] };
        using var player = new Player().StartLevel(level);
        var mascot = player.Game.avataAni;
        // Looks up the playable pieces at each call, because every move changes the board.
        Player PlayOne() => player.Play(player.PlayablePieces[0].X, player.PlayablePieces[0].Y);

        PlayOne();
        PlayOne();
        Assert.Equal("step_reminder", mascot.Current);

        player.Tap("Setting").Tap("Exit").WaitFor<UIQuitLevel>();
        Assert.Equal("prompt", mascot.Current);
        player.Tap("Cancel").WaitForNoPanel();
        Assert.Equal("normal", mascot.Current);

        PlayOne();
        Assert.Equal((4, "step_reminder"), (player.Moves, mascot.Current));
    }

    [Fact]
    public void LeftAloneItShowsEveryIdleActAndAlwaysComesBackToRest()
    {
        using var player = new Player().Start();
        var mascot = Run.Root.Add(new AvatarAni(200));
        List<string?> shown = [];

        for (int second = 0; second < 3000; second++)
        {
            player.Step(1, seconds: 1);
            shown.Add(mascot.Current);
        }

        Assert.Equal(
            ["greet", "look_d", "look_r", "normal", "normal_2", "normal_kettle", "sleepy2"], shown.Distinct().Order());
        // Two neighbouring samples may show the same act, but a change from one act to another
        // must pass through "normal". "normal_2" and "normal_kettle" count as acts here.
        Assert.DoesNotContain(
            shown.Zip(shown.Skip(1)), pair => pair is (not "normal", not "normal") && pair.First != pair.Second);
    }
}
