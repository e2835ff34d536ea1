namespace Fenna.Engine;

/// <summary>
/// What a routine yields: seconds (<c>yield return 0.3f</c>; 0 is one frame), another routine, a tween, a task or a
/// condition. The last four cost no frame when they are already met.
/// </summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? condition)
    {
        Seconds = seconds;
        Condition = condition;
    }

    public static Wait Frame => default;

    internal float Seconds { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static implicit operator Wait(float seconds) => new(seconds, null);
    public static implicit operator Wait(Routine routine) => Until(() => routine.IsDone);
    public static implicit operator Wait(Tween tween) => Until(() => tween.IsDone);
    public static implicit operator Wait(Task task) => Until(() => task.IsCompleted);
}
