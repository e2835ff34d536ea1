/*
 * Checks tweens, eases, the animator and the rig by building nodes on the stage, stepping it in
 * frames of a sixtieth of a second and reading positions and notes afterwards. Callbacks add words
 * to the shared notes, so one string shows which of them ran and in what order. Taking the notes
 * also clears them, which splits a test into phases.
 */
namespace Fenna.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void ATweenStartsFromWhatItFindsAfterItsDelayAndEasesOut()
    {
        var node = Root.Add(new Node()).Hidden();
        node.MoveTo((200, 0), 1).Delayed(0.5f).Then(() => Notes.Add("done"));
        Advance(0.25f);
        node.Position = (100, 0);
        Advance(0.75f);
        // One second has passed and half of it was delay, so the tween is halfway from 100, not
        // from 0. Easing out gives 1 - 0.5 * 0.5 = 0.75 of the way, hence 175.
        Assert.Equal(175, node.Position.X, 0.1);
        Advance(0.5f);
        Assert.Equal((new Vec2(200, 0), "done"), (node.Position, TakeNotes()));
    }

    [Fact]
    public void CompletingCallsBackButKillingAndDestroyingDoNot()
    {
        Node Moving(string name)
        {
            var node = Root.Add(new Node());
            node.MoveTo(10, 1).Then(() => Notes.Add(name));
            return node;
        }

        var (completed, killed) = (Moving("completed"), Moving("killed"));
        Moving("destroyed").Destroy();
        completed.CompleteTweens();
        killed.KillTweens();
        // Twice the tweens' length, so a tween that had survived its kill would have moved its
        // node and left a note.
        Advance(2);
        Assert.Equal("completed", TakeNotes());
        Assert.Equal((new Vec2(10, 10), Vec2.Zero), (completed.Position, killed.Position));
    }

    [Fact]
    public void AFinalCallComesOnceHoweverATweenEnds()
    {
        Node Moving(string name)
        {
            var node = Root.Add(new Node());
            node.MoveTo(10, 1).Finally(() => Notes.Add(name));
            return node;
        }

        var (completed, killed, destroyed) = (Moving("completed"), Moving("killed"), Moving("destroyed"));
        Moving("running");
        Advance(0.5f);
        killed.KillTweens();
        destroyed.Destroy();
        // A few more frames show that the two ended tweens do not call again, while the other two
        // are still under way.
        Advance(0.1f);
        Assert.Equal("killed destroyed", TakeNotes());

        completed.CompleteTweens();
        Advance(2);
        Assert.Equal("completed running", TakeNotes());
    }

    [Fact]
    public void RoundTripsLeaveAndComeBackExactly()
    {
        // Each trip lasts half a second and ends at its start, (3, 4); the yoyo gets there with
        // two legs of 0.25.
        Func<Node, Tween>[] trips =
        [
            node => node.MoveTo(50, 0.25f).Yoyo(2),
            node => node.Shake(20, 0.5f),
            node => node.JumpTo((3, 4), 30, 0.5f),
            node => node.MoveAlong([(40, 0), (40, 40), (3, 4)], 0.5f),
        ];
        foreach (var trip in trips)
        {
            var node = Root.Add(new Node()).At(3, 4);
            trip(node);
            // Three frames are enough to be clearly off the start. With the 30 that follow they
            // make 0.55 seconds, just past the end, where the position must match exactly.
            Step(3);
            Assert.True(Vec2.Distance((3, 4), node.Position) > 1);
            Advance(0.5f);
            Assert.Equal(new Vec2(3, 4), node.Position);
        }
    }

    [Fact]
    public void APunchSwingsOutAndSettlesBack()
    {
        var node = Root.Add(new Node()).Scaled(2);
        node.PunchScale(1, 0.5f);
        Step(3);
        Assert.InRange(node.Scale.X, 2.5, 3);
        Advance(0.5f);
        Assert.Equal(new Vec2(2, 2), node.Scale);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the way may change the value by 0.02 at most, which allows steep
            // eases but no gap.
            for (float t = 0; t < 1; t += 0.001f)
                Assert.InRange(ease.At(t + 0.001f) - ease.At(t), -0.02, 0.02);
        }
    }

    [Fact]
    public void AnAnimatorRaisesItsEventsInOrderAndForgetsThoseOfAStateThatItLeft()
    {
        var animator = Root.Add(new Animator());
        // The end event is added before the early one, so the notes prove that time decides the
        // order, not registration.
        animator.State("open", 1).EventAtEnd(() => Notes.Add("opened")).EventAt(0.2f, () => Notes.Add("early"))
            .Then("instant");
        animator.State("instant", 0).Then("idle");
        animator.State("idle", 1).Looped();
        animator.State("close", 1).When("step", 2).EventAtEnd(() => Notes.Add("closed"));

        animator.SetTrigger("open");
        Advance(1.1f);
        Assert.Equal(("early opened", "idle"), (TakeNotes(), animator.Current));

        animator.SetTrigger("open");
        animator.SetInteger("step", 2);
        // At fourfold speed 0.3 seconds count as 1.2, enough to finish "close". "open" had been
        // left before its event at 0.2, so "early" must not appear again.
        animator.Speed = 4;
        Advance(0.3f);
        Assert.Equal("closed", TakeNotes());
    }

    [Fact]
    public void ARigWorksThroughItsQueueWithoutEverReadingItsDrawing()
    {
        // Parsing this drawing would fail, so the test passes only while playing clips leaves the
        // file alone.
        UseStage(new ContentFolder("nowhere").With("art/hero.svg", "not even XML"));
        var rig = Root.Add(new Rig("hero", [new RigClip("appear", 1), new RigClip("idle", 1)]) { TimeScale = 2 });
        rig.Play("appear", then: () => Notes.Add("appeared")).Queue("idle", loop: true, then: () => Notes.Add("idled"));
        // Doubled time makes this 0.8 of a clip that lasts 1. The next 3 seconds add 6, so "idle"
        // loops several times yet calls back once.
        Advance(0.4f);
        Assert.Equal("appear", rig.Current);
        Advance(3);
        Assert.Equal(("idle", "appeared idled"), (rig.Current, TakeNotes()));
        Assert.Throws<KeyNotFoundException>(() => rig.Play("dance"));
    }
}
