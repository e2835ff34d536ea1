namespace Fenna.Engine;

/// <summary>
/// A small state machine: triggers and integers choose a timed state, which poses things and raises events.
/// </summary>
public sealed class Animator : Component, IUpdate
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private AnimatorState? state;
    private float time;
    private int nextEvent;
    private int entries;

    public float Speed { get; set; } = 1;

    /// <summary>The state entered whenever the animator is enabled.</summary>
    public string? Entry { get; set; }

    public string? Current => state?.Name;

    /// <summary>
    /// Adds or replaces a state. The trigger of the same name enters it; the pose gets its progress, 0 to 1.
    /// </summary>
    public AnimatorState State(string name, float seconds, Action<float>? pose = null) =>
        states[name] = new AnimatorState(name, seconds, pose);

    /// <summary>Enters the state of that name, unless it is playing already or there is none.</summary>
    public void SetTrigger(string name)
    {
        if (states.TryGetValue(name, out var next) && (next != state || time >= next.Seconds))
            Enter(next);
    }

    /// <summary>Enters the state that waits for this value, unless it is the present one.</summary>
    public void SetInteger(string name, int value)
    {
        if (states.Values.FirstOrDefault(it => it.Condition == (name, value)) is { } next && next != state)
            Enter(next);
    }

    public void Update()
    {
        if (state is not { } playing || HasEnded(playing))
            return;
        int entry = entries;
        time = Math.Min(time + Run.DeltaTime * Speed, playing.Seconds);
        playing.Pose?.Invoke(playing.Seconds > 0 ? time / playing.Seconds : 1);
        // An event may leave the state, or switch the animator off.
        while (entry == entries && nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time)
            playing.Events[nextEvent++].Call();
        if (entry == entries && time >= playing.Seconds && playing.Next is { } next)
            Enter(states[next]);
    }

    protected override void OnEnable()
    {
        if (state is null && Entry is not null)
            Enter(states[Entry]);
    }

    protected override void OnDisable() => Enter(null);

    private bool HasEnded(AnimatorState playing) =>
        time >= playing.Seconds && nextEvent >= playing.Events.Count && playing.Next is null;

    private void Enter(AnimatorState? next)
    {
        state = next;
        time = 0;
        nextEvent = 0;
        entries++;
        next?.Pose?.Invoke(0);
    }
}
