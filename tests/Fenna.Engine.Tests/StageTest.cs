namespace Fenna.Engine.Tests;

/// <summary>Gives each test a stage of its own and a place to note what happens.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage = NewStage(new ContentFolder("nowhere"));

    protected Stage Stage { get; private set; }
    protected Node Root => Stage.Root;
    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void UseStage(ContentFolder content, bool stopsOnFault = true)
    {
        Stage.Dispose();
        Stage = NewStage(content, stopsOnFault);
    }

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

    private Stage NewStage(ContentFolder content, bool stopsOnFault = true) =>
        new(new Platform(content, new SettingsStore(), new MemoryFolder(), new NetworkHttp(), new SystemClock())
        {
            StopsOnFault = stopsOnFault,
            Log = Notes.Add,
        });

    protected sealed class Plain : Component;
}
