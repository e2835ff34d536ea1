namespace Fenna.Engine;

public enum BodyKind
{
    /// <summary>Stands where its node is.</summary>
    Static,

    /// <summary>Falls and bounces, and takes its node along.</summary>
    Dynamic,

    /// <summary>Follows its node. As a sensor it also notices static bodies.</summary>
    Moved,
}

/// <summary>
/// Makes a node part of the nearest <see cref="PhysicsWorld"/> above it, for as long as it is enabled. It enters at
/// rest, wherever the node then is; moving the node moves the body.
/// </summary>
public sealed class Body(BodyKind kind, params Collider[] colliders) : Component
{
    /// <summary>Raised after the step in which another body began to touch this one.</summary>
    public event Action<Body>? Touched;

    public BodyKind Kind => kind;

    /// <summary>Notices touches but stops nothing.</summary>
    public bool IsSensor { get; init; }

    /// <summary>The share of the speed that a bounce gives back; of two bodies the bouncier decides.</summary>
    public float Bounciness { get; init; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>Of a dynamic body, in units a second. It is zero again once the body has been disabled.</summary>
    public Vec2 Velocity { get; set; }

    internal Collider[] Colliders => colliders;

    /// <summary>The body's part in a simulation, made by its world in the first step after it is enabled.</summary>
    internal SimulatedBody? Simulated { get; set; }

    internal void NoticeTouch(Body other) => Touched?.Invoke(other);

    protected override void OnEnable() => Node.Stage.State<RunningBodies>().Add(this);

    protected override void OnDisable()
    {
        Node.Stage.State<RunningBodies>().Remove(this);
        Simulated?.Remove();
        Simulated = null;
        Velocity = Vec2.Zero;
    }
}

/// <summary>A run's enabled bodies, in the order of their enabling, which keeps the simulation repeatable.</summary>
internal sealed class RunningBodies : List<Body>;
