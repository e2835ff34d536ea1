namespace Fenna.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float seconds, Action<float>? pose) =>
        (Name, Seconds, Pose) = (name, seconds, pose);

    internal string Name { get; }
    internal float Seconds { get; }
    internal Action<float>? Pose { get; }
    internal List<(float Time, Action Call)> Events { get; } = [];
    internal (string Name, int Value)? Condition { get; private set; }
    internal string? Next { get; private set; }

    public AnimatorState EventAt(float seconds, Action call)
    {
        float time = Math.Min(seconds, Seconds);
        Events.Insert(Events.Count(it => it.Time <= time), (time, call));
        return this;
    }

    public AnimatorState EventAtEnd(Action call) => EventAt(Seconds, call);

    /// <summary>Goes on to another state at the end.</summary>
    public AnimatorState Then(string next)
    {
        Next = next;
        return this;
    }

    public AnimatorState Looped() => Then(Name);

    /// <summary>Is also entered when the integer takes this value.</summary>
    public AnimatorState When(string integer, int value)
    {
        Condition = (integer, value);
        return this;
    }
}
