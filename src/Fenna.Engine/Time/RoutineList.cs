/*
 * Starts routines and moves them on at each Step, dropping those that are done.
 */
namespace Fenna.Engine;

/// <summary>The running routines of a stage, in the order of their start.</summary>
internal sealed class RoutineList(Stage stage)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // The steps up to the first unmet wait run inside Start, so a short routine may never be
        // listed.
        Advance(routine);
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public void Step()
    {
        // Routines started during this loop have already advanced once.
        for (int i = 0, count = routines.Count; i < count; i++)
            Advance(routines[i]);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Advance(Routine routine) => stage.Guard(routine, static it => it.Advance());
}
