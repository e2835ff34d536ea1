using nkast.Aether.Physics2D.Dynamics.Contacts;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Fenna.Engine;

/// <summary>Simulates the bodies under its node, in that node's own space, at the fixed step.</summary>
public sealed class PhysicsWorld : Component, IFixedUpdate, IUpdate
{
    private readonly List<SimulatedBody> bodies = [];
    private readonly List<(Body Body, Body Other)> touches = [];

    /// <param name="gravity">In units a second squared; none by default.</param>
    public PhysicsWorld(Vec2 gravity = default)
    {
        Solver = new World(gravity.ToMetres());
        Solver.ContactManager.BeginContact = RecordTouch;
    }

    public static Vec2 EarthGravity => (0, -9.81f * Stage.Unit);

    internal World Solver { get; }

    /// <summary>False for a world that only moves when <see cref="Step"/> is called, as fast as it is called.</summary>
    public bool StepsItself { get; init; } = true;

    public void FixedUpdate()
    {
        if (StepsItself)
            Step();
    }

    /// <summary>One fixed step of every body in the world.</summary>
    public void Step()
    {
        GatherBodies();
        foreach (var body in bodies)
            body.BeforeStep();
        Solver.Step(Stage.FixedStep);
        foreach (var body in bodies)
            body.AfterStep();
        ReportTouches();
    }

    /// <summary>Frames and steps come at different rates; without this a falling ball would judder.</summary>
    public void Update()
    {
        if (!StepsItself)
            return;
        foreach (var body in Node.Stage.State<RunningBodies>())
        {
            if (body.Simulated?.World == this)
                body.Simulated.MoveNode(Node.Stage.FixedStepProgress);
        }
    }

    // Asked anew each step, since a body may be moved to another parent while it runs.
    private void GatherBodies()
    {
        bodies.Clear();
        foreach (var body in Node.Stage.State<RunningBodies>())
        {
            var world = body.Node.Parent?.GetInParents<PhysicsWorld>();
            if (body.Simulated is { } simulated && simulated.World != world)
            {
                simulated.Remove();
                body.Simulated = null;
            }

            if (world == this)
                bodies.Add(body.Simulated ??= new SimulatedBody(body, this));
        }
    }

    private bool RecordTouch(Contact contact)
    {
        var (first, second) = ((Body)contact.FixtureA.Body.Tag, (Body)contact.FixtureB.Body.Tag);
        if (!touches.Contains((first, second)))
            touches.AddRange((first, second), (second, first));
        return true;
    }

    // Only now, with the solver at rest, may a listener move or disable bodies.
    private void ReportTouches()
    {
        foreach (var touch in touches)
        {
            if (touch.Body.IsRunning)
                Node.Stage.Guard(touch, static touch => touch.Body.NoticeTouch(touch.Other));
        }

        touches.Clear();
    }
}
