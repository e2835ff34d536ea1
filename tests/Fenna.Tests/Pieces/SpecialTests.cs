/*
 * Checks the special pieces: which blast and colour a combination takes, how idle rockets turn,
 * how chained specials fill the slider, and what happens when a blast is repeated or cut short.
 * Most tests start a player on a short board, tap or bomb a special and step the game until the
 * state in question can be read. The combination tests stop at IsTriggering, since the choice is
 * stored on the tapped piece itself.
 */
using static Fenna.Pieces.BombEffectType;

namespace Fenna.Tests.Pieces;

public class SpecialTests
{
    /// <summary>The first piece of each row is the one tapped.</summary>
    [Theory]
    [InlineData("-", BombLine)]
    [InlineData("|", BombRow)]
    [InlineData("*", BombCircle)]
    [InlineData("@", BombColor)]
    [InlineData("=", BombThreeLine)]
    [InlineData("^", BombPlane)]
    [InlineData("- -", BombLine_Row)]
    [InlineData("| -", BombLine_Row)]
    [InlineData("| *", BombCircle_Line)]
    [InlineData("* *", BombCircle_Circle)]
    [InlineData("- @", BombColor_Line)]
    [InlineData("@ |", BombColor_Row)]
    [InlineData("- * @", BombColor_Circle)]
    [InlineData("@ @", BombColor_Color)]
    [InlineData("- =", BombThreeLine)]
    [InlineData("* =", BombThreeLine)]
    [InlineData("@ =", BombThreeLine)]
    [InlineData("= =", BombThreeLine)]
    [InlineData("^ =", BombThreeLine)]
    [InlineData("| ^", BombPlane_Other)]
    [InlineData("^ *", BombPlane_Other)]
    [InlineData("@ @ ^", BombPlane_Other)]
    [InlineData("^ ^", BombPlane)]
    public void The_two_highest_of_touching_specials_choose_the_blast(string specials, BombEffectType blast)
    {
        // One orange goes under each special and two more under "y b", which makes both rows
        // equally long.
        string cubes = string.Join(' ', specials.Split(' ').Select(_ => "o"));
        using var player = new Player().StartLevel($"{specials} y b\n{cubes} o o");
        var tapped = (ItemBomb)player.Game.itemList[0, 0];

        player.TapCell(0, 0).WaitUntil(() => tapped.IsTriggering);

        Assert.Equal(blast, tapped.bombEffectType);
        player.WaitUntilSettled();
    }

    /// <summary>
    /// Tapping the rocket in the first row still gives blue, because the ball ranks highest. Two
    /// balls are equal, so the tapped column decides between red and yellow.
    /// </summary>
    [Theory]
    [InlineData("-r *y @b", 0, GameColor.Blue)]
    [InlineData("@r @y", 0, GameColor.Red)]
    [InlineData("@r @y", 1, GameColor.Yellow)]
    public void A_combination_takes_the_colour_of_its_highest_special_and_among_equals_of_the_tapped_one(
        string specials, int column, GameColor color)
    {
        using var player = new Player().StartLevel(specials);
        var tapped = player.Game.itemList[0, column];

        player.TapCell(0, column).WaitUntil(() => tapped.IsTriggering);

        Assert.Equal(color, (GameColor)tapped.Value);
    }

    [Fact]
    public void Idle_rockets_turn_with_every_move_and_fire_the_way_they_point()
    {
        using var turn = new BlastRecord("- : | r\nb : b r\nb : b o");

        turn.Player.Play(0, 3);
        // The turn swaps both directions, so the first rocket now points down its column, and
        // tapping it must remove the three cells of column 0 and nothing else.
        Assert.StartsWith("| y -", turn.Player.Board);

        Assert.Equal([(0, 0), (1, 0), (2, 0)], turn.Tap(0, 0).RemovedAt.Keys.Order());
    }

    [Fact]
    public void Only_specials_that_touch_another_wear_the_marker()
    {
        using var player = new Player().StartLevel("- * y @");

        var specials = player.Game.Pieces.OfType<ItemBomb>();
        // The rocket and the circle are neighbours; the yellow keeps the ball apart from them.
        Assert.Equal([true, true, false], specials.Select(special => special.isShowBombTip));
    }

    /// <summary>
    /// A rocket adds 14 and a circle 28, so the rocket that sets off the circle gives 42. In the
    /// second row the reds that the ball turns into rockets add nothing to the 45.
    /// </summary>
    [Theory]
    [InlineData("- y * y", 14 + 28)]
    [InlineData("@r - r r", 45)]
    [InlineData("@r @b y *", 28)]
    public void Chained_specials_feed_the_bee_but_those_made_by_a_ball_do_not(string topRow, float fill)
    {
        using var player = new Player().StartLevel($"{topRow}\no o o o");

        player.Play(0, 0).Wait(1);

        Assert.Equal(fill, BombSlider.GetSliderCount());
    }

    [Fact]
    public void A_special_fires_once_however_often_it_is_hit()
    {
        using var player = new Player().StartLevel("y - b");
        // The piece is kept in a variable, so that the later hits reach the same rocket and not
        // whatever its cell holds by then.
        var rocket = player.Game.itemList[0, 1];

        rocket.Bomb(true);
        player.Step();
        rocket.Bomb(true);
        player.Wait(1).Do(() => rocket.Bomb(true)).Wait(1);

        Assert.Single(player.Sounds, "BombCross");
    }

    [Fact]
    public void A_bonus_rocket_leaves_at_once_and_claims_the_specials_that_it_sets_off()
    {
        using var player = new Player().StartLevel("- y | b");
        var (rocket, chained) = ((ItemBomb)player.Game.itemList[0, 0], player.Game.itemList[0, 2]);

        // The flag must be set before Bomb, which starts the shot.
        rocket.isStepBonus = true;
        rocket.Bomb(false);
        player.Wait(0.1f);

        Assert.Equal([chained], player.Game.StepBombItems);
        Assert.True(chained.IsRemoved);
    }

    [Fact]
    public void A_blast_that_is_cut_short_leaves_no_lightning_behind()
    {
        using var player = new Player().StartLevel("@r y r r");
        // The ball sends one bolt to each of the two reds, so two live bolts show that the blast
        // is under way.
        player.TapCell(0, 0).WaitUntil(() => player.Live<LightningBolt>().Count() == 2);

        // Stopping the routines also stops whatever would have ended the bolts in the normal
        // course, yet they must be gone two steps later.
        player.Do(player.Game.StopAllRoutines).Step(2);

        Assert.Empty(player.Live<LightningBolt>());
    }

    [Fact]
    public void A_plane_has_a_skin_also_on_a_level_that_lists_its_colours_many_times()
    {
        // The list has twelve entries but two different colours, so a skin taken from a position
        // in the list could reach 11, while 0 and 1 are the accepted ones.
        var level = BoardText.Level("^ y ^ y ^ y ^ y") with { Colors = [1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2] };
        using var player = new Player().StartLevel(level);

        Assert.All(player.Game.Pieces.OfType<ItemBomb>(), plane => Assert.InRange(plane.planeColor, 0, 1));
    }

    [Fact]
    public void Every_effect_has_a_template_that_plays_and_draws()
    {
        using var player = new Player().StartLevel("r r");

        // Nothing is asserted: the test passes when every effect type can be shown, stepped for
        // 0.35 seconds and drawn without an exception.
        foreach (var type in Enum.GetValues<EffectType>())
            player.Game.ShowEffect(type, Vec2.Zero, 1);

        player.Wait(0.35f).Screenshot(0.1f).Dispose();
    }
}
