/*
 * Advances the run by one frame in a fixed order, from the clock through input, fixed steps,
 * updates and timed work to destruction and the settings commit. Enlist and DestroyLater only
 * queue; Step works the queues off. Pointer and update callbacks go through Guard, so a fault that
 * is logged does not cost the rest of the frame.
 */
namespace Fenna.Engine;

public sealed partial class Stage
{
    /// <summary>Slack for comparing times, so that six steps of 1/60 s reach 0.1 s.</summary>
    private const double TimeSlack = 1e-4;

    private const int MostFixedStepsPerFrame = 10;

    private readonly List<Component> starting = [];
    private readonly List<Component> ticking = [];
    private readonly List<(Node Node, double Time)> doomed = [];
    private double fixedTime;

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far the time is from the last fixed step to the next, from 0 to 1.</summary>
    public float FixedStepProgress => Math.Clamp((float)(Time - fixedTime) / FixedStep, 0, 1);

    /// <summary>Runs one frame and commits all that it saved as one transaction.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Frame++;
        DeltaTime = seconds;
        Time += seconds;

        StartComponents();
        Guard(Pointer, static pointer => pointer.Dispatch());
        StartComponents();
        RunFixedSteps();
        Tick<IUpdate>(static component => component.Update());
        // Tweens come first, so that a routine which waits as long as a tween lasts finds it finished.
        Tweens.Step();
        Calls.Step();
        Routines.Step();
        StartComponents();
        DestroyDoomed();
        DropStoppedComponents();
        Platform.Settings.Commit();
    }

    internal bool HasReached(double time) => Time >= time - TimeSlack;

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Add(component);
        if (component.IsListed || component is not (IUpdate or IFixedUpdate))
            return;
        component.IsListed = true;
        ticking.Add(component);
    }

    internal void DestroyLater(Node node, float delay) => doomed.Add((node, Time + delay));

    private void StartComponents()
    {
        // Count is read anew on each turn, so a component enlisted while another starts is still
        // reached in this pass.
        for (int i = 0; i < starting.Count; i++)
            starting[i].StartIfDue();
        starting.Clear();
    }

    private void RunFixedSteps()
    {
        // Limits the catch-up after a long frame: at time 1 with fixedTime 0, fixedTime jumps to
        // 0.8, ten steps run and the earlier 0.8 s get none.
        fixedTime = Math.Max(fixedTime, Time - MostFixedStepsPerFrame * FixedStep);
        while (HasReached(fixedTime + FixedStep))
        {
            fixedTime += FixedStep;
            Tick<IFixedUpdate>(static component => component.FixedUpdate());
        }
    }

    private void Tick<T>(Action<T> call)
    {
        // The count is taken first, so a component enlisted by a callback waits for the next pass.
        for (int i = 0, count = ticking.Count; i < count; i++)
        {
            if (ticking[i].IsTicking && ticking[i] is T listener)
                Guard(listener, call);
        }
    }

    private void DestroyDoomed()
    {
        // Entries not yet due close up in place: if only the second of three is due, the third
        // moves to index 1 and the list is cut from index 2.
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (HasReached(doomed[i].Time))
                doomed[i].Node.DestroyNow();
            else
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private void DropStoppedComponents() => ticking.RemoveAll(static component =>
    {
        // The flag must change along with the list, or Enlist would refuse a component that runs
        // again later.
        component.IsListed = component.IsRunning;
        return !component.IsListed;
    });
}
