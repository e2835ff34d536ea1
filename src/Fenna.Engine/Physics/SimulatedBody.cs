using System.Numerics;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Fenna.Engine;

/// <summary>Keeps a node and its body in the solver in the same place.</summary>
internal sealed class SimulatedBody
{
    private readonly Body body;
    private readonly Solver.Body solved;
    private Pose beforeStep;
    private Pose? lastSeen;

    public SimulatedBody(Body body, PhysicsWorld world)
    {
        this.body = body;
        World = world;
        var type = body switch
        {
            { Kind: BodyKind.Static } => Solver.BodyType.Static,
            { Kind: BodyKind.Moved, IsSensor: false } => Solver.BodyType.Kinematic,
            // The solver reports a touch only when one of the two bodies is dynamic.
            _ => Solver.BodyType.Dynamic,
        };
        solved = world.Solver.CreateBody(bodyType: type);
        solved.Tag = body;
        solved.SleepingAllowed = false;
        solved.IgnoreGravity = body.Kind != BodyKind.Dynamic;
        foreach (var collider in body.Colliders)
        {
            var fixture = solved.CreateFixture(collider.Shape);
            (fixture.IsSensor, fixture.Restitution, fixture.Friction) = (body.IsSensor, body.Bounciness, body.Friction);
        }
    }

    public PhysicsWorld World { get; }

    private Pose SolvedPose => new(solved.Position.ToUnits(), float.RadiansToDegrees(solved.Rotation));

    public void Remove() => World.Solver.Remove(solved);

    public void BeforeStep()
    {
        var pose = PoseOfNode();
        if (pose != lastSeen)
            solved.SetTransform(pose.Position.ToMetres(), float.DegreesToRadians(pose.Rotation));
        lastSeen = pose;
        if (body.Kind == BodyKind.Dynamic)
            solved.LinearVelocity = body.Velocity.ToMetres();
        beforeStep = SolvedPose;
    }

    public void AfterStep()
    {
        if (body.Kind == BodyKind.Dynamic)
            body.Velocity = solved.LinearVelocity.ToUnits();
        MoveNode(progress: 1);
    }

    /// <summary>Shows a dynamic body part of the way through its last step, unless code has moved it since.</summary>
    public void MoveNode(float progress)
    {
        if (body.Kind != BodyKind.Dynamic || PoseOfNode() != lastSeen)
            return;

        var (toWorld, turn) = SpaceOfParent();
        Matrix3x2.Invert(toWorld, out var toParent);
        var afterStep = SolvedPose;
        body.Position = Vec2.Lerp(beforeStep.Position, afterStep.Position, progress).Transformed(toParent);
        body.Rotation = float.Lerp(beforeStep.Rotation, afterStep.Rotation, progress) - turn;
        lastSeen = PoseOfNode();
    }

    private Pose PoseOfNode()
    {
        var (toWorld, turn) = SpaceOfParent();
        return new Pose(body.Position.Transformed(toWorld), body.Rotation + turn);
    }

    // Stops at the world's node, so that a panel that pops or a map that scrolls disturbs nothing inside it.
    private (Matrix3x2 ToWorld, float Turn) SpaceOfParent()
    {
        var (matrix, turn) = (Matrix3x2.Identity, 0f);
        for (var node = body.Node.Parent; node is not null && node != World.Node; node = node.Parent)
            (matrix, turn) = (matrix * node.LocalMatrix(1), turn + node.Rotation);
        return (matrix, turn);
    }

    private readonly record struct Pose(Vec2 Position, float Rotation);
}
