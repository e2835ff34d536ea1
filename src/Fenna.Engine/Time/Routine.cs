/*
 * Steps an iterator until it yields a wait that is not yet met. A routine ends when its steps run
 * out or throw, when it is stopped, or when its owner's epoch no longer equals the one noted at
 * the start.
 */
namespace Fenna.Engine;

/// <summary>A sequence with waits, stepped frame by frame on a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool hasEnded;
    private Func<bool>? condition;
    private double resumeTime;
    private long resumeFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        hasEnded = !owner.IsLive;
    }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone => hasEnded || epoch != owner.RoutineEpoch;

    public void Stop() => hasEnded = true;

    internal void Advance()
    {
        var stage = owner.Node.Stage;
        try
        {
            // A condition already met lets the loop go on in the same frame.
            while (!IsDone && (condition?.Invoke() ?? (stage.Frame >= resumeFrame && stage.HasReached(resumeTime))))
            {
                if (!steps.MoveNext())
                {
                    Stop();
                    return;
                }
                condition = steps.Current.Condition;
                resumeTime = stage.Time + steps.Current.Seconds;
                // Even a wait of 0 seconds resumes in the next frame at the earliest.
                resumeFrame = stage.Frame + 1;
            }
        }
        catch
        {
            // A routine that failed must count as done, or it would be stepped again.
            Stop();
            throw;
        }
    }
}
