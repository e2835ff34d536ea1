/*
 * Checks small decorations one at a time by adding each to the root of a running game and stepping
 * its frames. The expected values follow from distance moved or time passed, so the frame lengths
 * and waits are part of each test.
 */
namespace Fenna.Tests;

public sealed class DecorTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own game, ended by Dispose.
    /// </summary>
    private readonly Player player = new Player().Start();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_trail_keeps_the_last_fifteen_points_that_lie_far_enough_apart()
    {
        var target = Run.Root.Add(new Node()).At(100, 50);
        var trail = Run.Root.Add(new TrailLine { targetV = target, mouseDown = true, firstMouseDown = true });
        player.Step();
        Assert.False(trail.lineRenderer.Enabled);

        // Six steps of 4 bring the target from 100 to 124. Points are kept 12 apart, at 112 and
        // 124, and the last one fills the rest of the fifteen places.
        Creep(6);
        Assert.Equal([112, .. Enumerable.Repeat(124f, 14)], trail.lineRenderer.Points.Select(point => point.X));
        Creep(45);
        // After 51 steps the target is at 304 and has left 17 points; the first two are dropped,
        // which leaves 136 to 304.
        Assert.Equal(Enumerable.Range(3, 15).Select(i => new Vec2(100 + 12 * i, 50)), trail.lineRenderer.Points);

        void Creep(int frames)
        {
            for (int i = 0; i < frames; i++)
                player.Do(() => target.Position += (4, 0)).Step();
        }
    }

    [Fact]
    public void A_strip_that_leaves_on_the_left_comes_back_on_the_right()
    {
        var strip = Run.Root.Add(new RollSlider()).transform1.At(-680, 0);
        player.Step(1, 0.04f);
        Assert.Equal(1106, strip.Position.X, 0.01f);
    }

    [Fact]
    public void Fireworks_show_for_three_seconds_with_five_sounds()
    {
        var show = Run.Root.Add(new FireworksCtrl());
        Assert.False(show.Active);

        player.Do(show.ShowFireworks).Wait(2.85f);
        Assert.True(show.Active);
        player.Wait(0.2f);
        Assert.False(show.Active);
        Assert.Equal(5, player.Sounds.Count(clip => clip.StartsWith("firework_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_looping_sequence_holds_its_last_picture_and_starts_again()
    {
        var image = Run.Root.Add(new Sprite(null));
        image.Attach(new SequenceAni(image, ["icons/coin", "icons/gem"], 1) { loop = true, loopInterval = 1 });

        // Samples at 0.8, 1.6, 2.4 and 3.2 seconds: one second for each picture, then one second
        // of rest on the gem, then the coin again.
        var seen = Enumerable.Range(0, 4).Select(_ => player.Wait(0.8f)).Select(_ => image.Art);

        Assert.Equal(["icons/coin", "icons/gem", "icons/gem", "icons/coin"], seen);
    }

    /// <summary>
    /// The back shows only past a quarter turn, so exactly 90 still shows the front. 270 is the
    /// same edge from the other side, and -100 lies beyond it.
    /// </summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(91, true)]
    [InlineData(-100, true)]
    [InlineData(270, false)]
    public void A_card_shows_its_back_only_while_turned_away(float degrees, bool showsBack)
    {
        var (front, back) = (new Node(), new Node());
        Run.Root.Add(new Node { RotationY = degrees }).Attach(new CardSide(front, back));
        player.Step();
        Assert.Equal((!showsBack, showsBack), (front.Active, back.Active));
    }
}
