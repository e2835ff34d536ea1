/*
 * Checks how long routines and timed calls take and what ends them. The tests start them on nodes
 * under Root, move time on with Advance or Step, and compare the notes that were taken, in order,
 * with TakeNotes.
 */
namespace Fenna.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    [Fact]
    public void EachKindOfWaitTakesItsFrames()
    {
        var plain = Root.Add(new Plain());
        plain.StartRoutine(Steps());
        Advance(1);
        // Waiting 0 seconds costs one frame (0 to 1), 0.1 seconds six (1 to 7), a condition
        // already true none, and the move six (7 to 13). The inner routine costs seven (13 to 20),
        // one more than its own wait.
        Assert.Equal("0 1 7 7 13 20", TakeNotes());

        IEnumerable<Wait> Steps()
        {
            Func<Wait>[] waits =
            [
                () => 0f, () => 0.1f, () => Wait.Until(() => true), () => plain.MoveTo(5, 0.1f),
                () => plain.StartRoutine(Pause()),
            ];
            foreach (var wait in waits)
            {
                Notes.Add($"{Stage.Frame}");
                yield return wait();
            }
            Notes.Add($"{Stage.Frame}");
        }

        static IEnumerable<Wait> Pause()
        {
            yield return 0.1f;
        }
    }

    [Fact]
    public void HidingANodeEndsItsRoutinesForGoodButOnlyDestructionEndsItsCalls()
    {
        var parent = Root.Add(new Node());
        var plain = parent.Add(new Plain());
        var routine = plain.StartRoutine(Later());
        plain.Every(0.2f, () => Notes.Add("tick"), first: 0.1f);
        plain.After(0.2f, Cancelled);
        plain.CancelCalls(Cancelled);

        parent.SetActive(false);
        Advance(0.1f);
        parent.SetActive(true);
        // Ticks are due at 0.1 and 0.3 seconds. Both happen, so the calls kept their time while
        // the node was hidden; the routine stays ended though its node is shown again.
        Advance(0.2f);
        parent.Destroy();
        Advance(1);
        Assert.True(routine.IsDone);
        Assert.Equal("tick tick", TakeNotes());

        void Cancelled() => Notes.Add("cancelled");

        IEnumerable<Wait> Later()
        {
            yield return 0.2f;
            Notes.Add("routine");
        }
    }

    [Fact]
    public void ALongFrameMakesOneRepeatingCall()
    {
        Root.Add(new Plain()).Every(1, () => Notes.Add("tick"));
        // One step of ten seconds spans ten intervals, yet gives one tick, and the steps after it
        // do not make up for the rest.
        Stage.Step(10);
        Step(30);
        Assert.Equal("tick", TakeNotes());
    }
}
