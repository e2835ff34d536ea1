/*
 * Holds the stage that a scene test works on, steps it by hand and collects notes in a list that
 * doubles as the stage's log. xUnit makes a new instance for each test, so stage and notes start
 * fresh. A test that needs its own content swaps the stage before adding nodes, and disposal ends
 * whichever stage is current.
 */
namespace Fenna.Engine.Tests;

/// <summary>Gives each test a stage of its own and a place to note what happens.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>
    /// The notes' initializer runs before this body, so the list is there to be passed on.
    /// </summary>
    protected StageTest() => Stage = NewStage(log: Notes.Add);

    protected Stage Stage { get; private set; }
    protected Node Root => Stage.Root;
    protected List<string> Notes { get; } = [];

    /// <summary>
    /// Files are kept in memory, and faults stop the stage unless told otherwise. Being static, it
    /// also serves tests that do not derive from this class.
    /// </summary>
    public static Stage NewStage(ContentFolder? content = null, bool stopsOnFault = true, Action<string>? log = null) =>
        new(new Platform(content ?? new("nowhere"), new(), new MemoryFolder(), new NetworkHttp(), new SystemClock())
        {
            StopsOnFault = stopsOnFault,
            Log = log ?? (_ => { }),
        });

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void UseStage(ContentFolder content, bool stopsOnFault = true)
    {
        // Nodes of the old stage must not be used after this, while the notes carry over.
        Stage.Dispose();
        Stage = NewStage(content, stopsOnFault, Notes.Add);
    }

    /// <summary>
    /// Rounding keeps products such as 1.1 * 60 from losing a frame to float error.
    /// </summary>
    protected void Advance(float seconds) => Step((int)MathF.Round(seconds * 60));

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step(1f / 60);
    }

    /// <summary>The notes since the last call, joined by blanks.</summary>
    protected string TakeNotes()
    {
        string notes = string.Join(' ', Notes);
        Notes.Clear();
        return notes;
    }

    protected sealed class Plain : Component;
}
