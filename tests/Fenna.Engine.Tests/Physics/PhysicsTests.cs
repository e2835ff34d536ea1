/*
 * Drops and sweeps bodies through a physics world, steps the stage by hand and compares positions
 * and touches. Each test, and each parallel run within one, makes and disposes of its own stage,
 * so nothing is shared between simulations. Touch handlers collect into lists, whose order and
 * length show when contacts begin and that they are reported once.
 */
namespace Fenna.Engine.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void ABallFallsInItsWorldsOwnSpaceLandsAndCanBeDroppedAgain()
    {
        using var stage = StageTest.NewStage();
        // The world is shifted, halved and later moved while the ball falls, yet the expected
        // numbers are those of an unscaled world at rest.
        var world = stage.Root.Add(new PhysicsWorld(PhysicsWorld.EarthGravity)).At(50, 70).Scaled(0.5f);
        // The box hangs 10 below its body, which puts the floor's upper face exactly at -400.
        var floor = world.Add(new Body(BodyKind.Static, Collider.Box((200, 20), (0, -10)))).At(0, -400);
        var ball = world.Add(new Node()).At(0, 100).Add(new Body(BodyKind.Dynamic, Collider.Circle(10)));
        var touched = new List<Body>();
        ball.Touched += touched.Add;
        world.MoveTo((-200, 0), 3);

        for (var drop = 1; drop <= 2; drop++)
        {
            Advance(stage, seconds: 0.5f);
            // Falling 115 to 130 units in half a second from rest needs a pull of 920 to 1040
            // units per second squared. The second drop must fit too, so no speed may be left over
            // from the first.
            Assert.InRange(ball.Position.Y, -130, -115);
            Advance(stage, seconds: 2);
            // The centre rests a radius above the floor, at -390, and its parent is at 100, so its
            // own position is -490.
            Assert.InRange(ball.Position.Y, -492, -488);
            Assert.Equal(Enumerable.Repeat(floor, drop), touched);

            // While disabled the body keeps the place it is given; gravity acts again only once it
            // is enabled.
            ball.Enabled = false;
            ball.Position = Vec2.Zero;
            Advance(stage, seconds: 1);
            Assert.Equal(Vec2.Zero, ball.Position);
            ball.Enabled = true;
        }
    }

    [Fact]
    public void ASensorMovedByATweenMeetsEachStandingBodyOnce()
    {
        using var stage = StageTest.NewStage();
        var world = stage.Root.Add(new PhysicsWorld(PhysicsWorld.EarthGravity));
        var met = new List<Vec2>();
        // The circle of radius 30 runs along y = 0, so the plot at (400, 300), whose edge is at
        // 250, stays out of reach.
        foreach (var place in new Vec2[] { (200, 0), (400, 0), (400, 300), (600, 0) })
        {
            var plot = world.Add(new Body(BodyKind.Static, Collider.Box(100))).At(place);
            plot.Touched += _ => met.Add(plot.Position);
        }

        var sweep = stage.Root.Add(new Body(BodyKind.Moved, Collider.Circle(30)) { IsSensor = true });
        // The body joins the stage outside the world first, so this also checks that it enters the
        // simulation with a change of parent.
        sweep.Node.SetParent(world.Node);
        sweep.MoveTo((700, 0), 1);
        Advance(stage, seconds: 2);

        Assert.Equal([(200, 0), (400, 0), (600, 0)], met);
        Assert.Equal((700, 0), sweep.Position);
    }

    [Fact]
    public void ADropThroughPegsIsTheSameAtAnyFrameRateAndOnAnyThread()
    {
        var alone = DropThroughPegs(frameRate: 60);

        // Rates from 30 to 61 run side by side, and each must give exactly the hits of the single
        // run, to the last bit of every position.
        var together = Enumerable.Range(0, 32).AsParallel().Select(run => DropThroughPegs(30 + run)).ToList();

        // Guards against passing with empty or nearly empty lists.
        Assert.True(alone.Count > 4);
        Assert.All(together, hits => Assert.Equal(alone, hits));
    }

    private static List<Vec2> DropThroughPegs(int frameRate)
    {
        using var stage = StageTest.NewStage();
        var world = stage.Root.Add(new PhysicsWorld(PhysicsWorld.EarthGravity));
        for (var peg = 0; peg < 88; peg++)
        {
            // Eight rows of eleven pegs, 70 apart, with odd rows shifted by 35: peg 12 is row 1,
            // column 1, at (-245, -70).
            var (row, column) = Math.DivRem(peg, 11);
            world.Add(new Body(BodyKind.Static, Collider.Circle(8))).At(column * 70 + row % 2 * 35 - 350, -70 * row);
        }

        // Starting 3 to the side of the peg at x = 0 makes the ball glance off instead of
        // balancing on top.
        var ball = world.Add(new Body(BodyKind.Dynamic, Collider.Circle(16)) { Bounciness = 0.5f }).At(3, 100);
        var hits = new List<Vec2>();
        ball.Touched += _ => hits.Add(ball.Position);
        Advance(stage, seconds: 10, frameRate);
        return hits;
    }

    private static void Advance(Stage stage, float seconds, int frameRate = 60)
    {
        for (var frame = 0; frame < seconds * frameRate; frame++)
            stage.Step(1f / frameRate);
    }
}
