/*
 * Follows components through waking, enabling, starting, updating and destruction, and checks how
 * faults and changes of parent are handled. Probes write each callback into the notes under their
 * own name, so a single string pins down the order across a branch. Children come before their
 * parent, and a whole branch wakes before any of it is enabled.
 */
namespace Fenna.Engine.Tests;

public sealed class LifeTests : StageTest
{
    [Fact]
    public void ABranchWakesWhenItJoinsTheTreeAndStartsBeforeItsFirstFrame()
    {
        var parent = new Probe("parent", Notes);
        parent.Add(new Probe("child", Notes));
        var hidden = parent.Add(new Probe("hidden", Notes)).Hidden();
        // Building a branch off the tree must call nothing.
        Assert.Empty(Notes);

        Root.Add(parent);
        Assert.Equal("child.awake parent.awake child.enable parent.enable", TakeNotes());
        Step();
        Assert.Equal("child.start parent.start child.update parent.update", TakeNotes());

        parent.SetActive(false);
        // Its parent is inactive, so switching this node on has no effect until the parent
        // returns.
        hidden.SetActive(true);
        Step();
        Assert.Equal("child.disable parent.disable", TakeNotes());

        parent.SetActive(true);
        // Only the parent's component is switched off, not its node, so the children go on
        // updating. The hidden probe gets its first start here, while the child is not started
        // twice.
        parent.Enabled = false;
        Notes.Clear();
        Step();
        Assert.Equal("hidden.start child.update hidden.update", TakeNotes());
    }

    [Fact]
    public void AComponentThatHidesItselfOnWakingIsNotEnabledWhoeverWokeIt()
    {
        var shy = new Waking(self => self.SetActive(false)) { Enabled = false };
        // The child wakes first and enables its parent in the middle of the branch's waking. The
        // parent then hides itself in its own Awake, and so OnEnable must not follow.
        shy.Add(new Waking(_ => shy.Enabled = true));
        Root.Add(shy);
        Assert.False(shy.WasEnabled);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfItsFrameAndTakesTheBranch()
    {
        var parent = Root.Add(new Node());
        var child = parent.Add(new Probe("child", Notes));
        parent.Destroy(0.1f);
        // Asking twice must still destroy once.
        parent.Destroy(0.1f);
        // The delay of 0.1 seconds is six frames, so after five the child must be alive.
        Step(5);
        Assert.False(child.IsDestroyed);

        Notes.Clear();
        Step(2);
        // Of the two frames only the first updates the child; it is disabled and destroyed after
        // that update, and the second frame finds nothing.
        Assert.Equal("child.update child.disable child.destroy", TakeNotes());
        Assert.True(child.IsDestroyed);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void AFaultFailsATestButAPlayersFrameGoesOn()
    {
        Root.Add(new Plain()).After(0, () => throw new InvalidOperationException("boom"));
        // The default stage stops on a fault, so the exception comes out of the step itself.
        Assert.Throws<InvalidOperationException>(() => Step());

        UseStage(new ContentFolder("nowhere"), stopsOnFault: false);
        // The old root went with the old stage, so a new component is needed. The fault now goes
        // to the log, which writes to the notes, and the second call still runs.
        var plain = Root.Add(new Plain());
        plain.After(0, () => throw new InvalidOperationException("boom"));
        plain.After(0, () => Notes.Add("next"));
        Step(2);
        Assert.Collection(Notes, line => Assert.Contains("boom", line), line => Assert.Equal("next", line));
    }

    [Fact]
    public void WorldPositionsFollowScaleAndTurnAndSurviveAChangeOfParent()
    {
        var turned = Root.Add(new Node()).At(100, 0).Scaled(2).Rotated(90);
        var node = turned.Add(new Node()).At(10, 0);
        // Scaling makes 10 into 20, the quarter turn points it up, and the parent adds (100, 0).
        // The tolerance allows for rounding in the turn.
        Assert.True(Vec2.Distance((100, 20), node.WorldPosition) < 0.01f);

        node.SetParent(Root.Add(new Node()).At(50, 50).Scaled(0.5f), keepWorldPosition: true);
        // To stay at (100, 20) under a parent at (50, 50) with half scale, the offset (50, -30)
        // has to double.
        Assert.True(Vec2.Distance((100, -60), node.Position) < 0.01f);
    }

    /// <summary>
    /// Runs a given action in Awake and remembers whether OnEnable was ever called; the flag is not
    /// reset.
    /// </summary>
    private sealed class Waking(Action<Component> awake) : Component
    {
        public bool WasEnabled { get; private set; }

        protected override void Awake() => awake(this);
        protected override void OnEnable() => WasEnabled = true;
    }

    private sealed class Probe(string name, List<string> notes) : Component, IUpdate
    {
        public void Update() => notes.Add($"{name}.update");
        protected override void Awake() => notes.Add($"{name}.awake");
        protected override void OnEnable() => notes.Add($"{name}.enable");
        protected override void Start() => notes.Add($"{name}.start");
        protected override void OnDisable() => notes.Add($"{name}.disable");
        protected override void OnDestroy() => notes.Add($"{name}.destroy");
    }
}
