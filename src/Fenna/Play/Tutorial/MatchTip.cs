namespace Fenna.Play;

/// <summary>The tutorial of the running level, and how far it has come.</summary>
public sealed class MatchTip
{
    private const int Ended = 100;

    private IReadOnlyList<TipStep> steps = [];

    /// <summary>The next step to show.</summary>
    public int tipIndex { get; private set; } = Ended;

    public int tipTotalCount => steps.Count;

    public bool HasStepsLeft => tipIndex < tipTotalCount;

    /// <summary>Loads the level's script. Without one, or with a malformed one, the level has no tutorial.</summary>
    public void Init(int levelIndex, int rows, int columns)
    {
        string path = TipScript.PathOf(levelIndex);
        if (Run.Content.ReadText(path) is not { } xml)
            return;

        try
        {
            steps = TipScript.Parse(xml, path, rows, columns);
            tipIndex = 0;
        }
        catch (InvalidDataException error)
        {
            Run.Log($"Error: {error.Message}");
        }
    }

    /// <summary>Advances by a step, and gives it with the cells in which it looks for its pieces.</summary>
    public (TipStep Step, IReadOnlyList<(int Row, int Column)> Cells) TakeStep()
    {
        var step = steps[tipIndex];
        var cells = step.MarkMatchPos ? steps[tipIndex - 1].Cells : step.Cells;
        tipIndex++;
        return (step, cells);
    }

    public void End() => tipIndex = Math.Max(Ended, tipTotalCount);
}
