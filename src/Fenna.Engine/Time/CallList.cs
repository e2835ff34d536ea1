/*
 * Runs actions for components after a delay, once or again and again. Step makes the calls that
 * are due and then removes those that are over; Cancel only marks them, so an action may cancel
 * calls while Step is walking the list.
 */
namespace Fenna.Engine;

/// <summary>The delayed and repeating calls of a stage.</summary>
internal sealed class CallList(Stage stage)
{
    private readonly List<PendingCall> calls = [];

    public void Add(Component owner, Action action, float delay, float period) =>
        calls.Add(new PendingCall(owner, action, period) { Due = stage.Time + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (action is null || call.Action == action))
                call.IsCancelled = true;
        }
    }

    public void Step()
    {
        // Calls added by an action wait for the next Step.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || !stage.HasReached(call.Due))
                continue;
            // Marked before the action runs, so a single call is over even if it throws.
            call.IsCancelled = call.Period <= 0;
            // A long frame makes one call, not a burst of them.
            call.Due = call.Due + call.Period > stage.Time ? call.Due + call.Period : stage.Time + call.Period;
            stage.Guard(call.Action, static action => action());
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record PendingCall(Component Owner, Action Action, float Period)
    {
        /// <summary>
        /// With a period of 1, a call due at 5 and made at 5.02 is next due at 6; made at 7.5, at
        /// 8.5.
        /// </summary>
        public double Due { get; set; }
        public bool IsCancelled { get; set; }
        public bool IsOver => IsCancelled || Owner.IsDestroyed;
    }
}
