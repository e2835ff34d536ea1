namespace Fenna.Engine;

/// <summary>A change over time. It goes on while its node is inactive and dies with it.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private double startTime;
    private Action<float>? apply;
    private Action? completed;
    private Action? ended;
    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private bool yoyo;
    private bool hasEnded;

    /// <param name="begin">Called when the delay is over: notes the start values and returns the step.</param>
    internal Tween(Node target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        startTime = target.Stage.Time;
        target.Stage.Tweens.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone => hasEnded || Target.IsDestroyed;

    internal Node Target { get; }

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, each from the start.</summary>
    public Tween Looped(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, every second one backwards: 2 is there and back.</summary>
    public Tween Yoyo(int count = Forever)
    {
        yoyo = true;
        return Looped(count);
    }

    /// <summary>Calls when the tween completes, not when it is killed.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Calls once when the tween ends in any way: completed, killed, or with its node destroyed.</summary>
    public Tween Finally(Action call)
    {
        ended += call;
        return this;
    }

    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete()
    {
        if (IsDone || loops == Forever)
            return;
        hasEnded = true;
        Show(loops - 1, 1);
        completed?.Invoke();
    }

    /// <summary>Called once, as a tween that is done leaves the list.</summary>
    internal void End()
    {
        var call = ended;
        ended = null;
        call?.Invoke();
    }

    internal void Advance()
    {
        var stage = Target.Stage;
        if (IsDone || stage.Time < startTime)
            return;
        if (loops != Forever && stage.HasReached(startTime + duration * loops))
        {
            Complete();
            return;
        }
        double turns = duration > 0 ? (stage.Time - startTime) / duration : 0;
        Show((int)turns, (float)(turns % 1));
    }

    private void Show(int loop, float t)
    {
        apply ??= begin();
        apply(ease.At(yoyo && loop % 2 == 1 ? 1 - t : t));
    }
}
