namespace Fenna.Engine;

public abstract partial class Component
{
    private bool isAwake;
    private bool hasStarted;

    /// <summary>The component's own switch: a disabled one is not updated, drawn or pressed.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the stage's frame lists hold this component; they drop it lazily.</summary>
    internal bool IsListed { get; set; }

    internal bool IsTicking => IsRunning && hasStarted;

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enabling and before the first frame callback.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, at the end of the frame that destroys the node, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void WakeIfLive()
    {
        if (isAwake || !Node.IsLive)
            return;
        isAwake = true;
        Node.Stage.Guard(this, static component => component.Awake());
    }

    internal void RefreshRunning()
    {
        // Waking may switch the component or its node off again.
        WakeIfLive();
        bool running = Enabled && Node.IsLive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Node.Stage.Enlist(this, needsStart: !hasStarted);
        Node.Stage.Guard(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void StartIfDue()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Node.Stage.Guard(this, static component => component.Start());
    }

    internal void End()
    {
        if (isAwake)
            Node.Stage.Guard(this, static component => component.OnDestroy());
    }
}
