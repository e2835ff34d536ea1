namespace Fenna.Engine;

/// <summary>
/// A behaviour on a node. A component gets a node of its own on first use, so its constructor can build the
/// things that it shows; one that builds nothing can instead be attached to another's node.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? node;

    public Node Node
    {
        get
        {
            if (node is null)
                Join(new Node(GetType().Name));
            return node;
        }
    }

    public Vec2 Position { get => Node.Position; set => Node.Position = value; }
    public Vec2 WorldPosition { get => Node.WorldPosition; set => Node.WorldPosition = value; }
    public Vec2 Scale { get => Node.Scale; set => Node.Scale = value; }
    public float Rotation { get => Node.Rotation; set => Node.Rotation = value; }
    public Vec2 Size { get => Node.Size; set => Node.Size = value; }
    public Color Tint { get => Node.Tint; set => Node.Tint = value; }
    public float Alpha { get => Node.Alpha; set => Node.Alpha = value; }
    public bool Active { get => Node.Active; set => Node.Active = value; }
    public bool IsLive => Node.IsLive;
    public bool IsDestroyed => Node.IsDestroyed;

    internal override Node Place => Node;

    /// <summary>
    /// Starts a routine; its first step runs inside this call. It stops when the node is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Node.Stage.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls once after a delay, also if the node is inactive by then; never once it is destroyed.</summary>
    public void After(float seconds, Action call) => Node.Stage.Calls.Add(this, call, seconds, 0);

    /// <summary>
    /// Calls after <paramref name="first"/> seconds and then repeatedly, until cancelled or destroyed.
    /// </summary>
    public void Every(float seconds, Action call, float first = 0) => Node.Stage.Calls.Add(this, call, first, seconds);

    /// <summary>Cancels this component's delayed and repeating calls: those of one method, or all.</summary>
    public void CancelCalls(Action? call = null) => Node.Stage.Calls.Cancel(this, call);

    /// <summary>Routines carry the epoch of their start; raising it stops them all without a search.</summary>
    internal int RoutineEpoch { get; private set; }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(node))]
    internal void Join(Node carrier)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} has a node of its own: use Add, not Attach.");
        node = carrier;
        carrier.Components.Add(this);
        RefreshRunning();
    }
}
