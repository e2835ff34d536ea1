namespace Fenna.Engine;

/// <summary>
/// Keeps its active children in rows, a fixed pitch apart, centred on its origin. A short last row is centred too.
/// </summary>
public class Grid : Component
{
    private readonly int columns;

    public Grid(int columns, Vec2 pitch)
    {
        this.columns = columns;
        Pitch = pitch;
        Node.Layout = this;
    }

    public Vec2 Pitch
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    /// <summary>Starts at the origin and grows downward, as the content of a scroll view does.</summary>
    public bool HangsDown { get; init; }

    public float Height { get; private set; }

    internal void Arrange()
    {
        var shown = Node.Children.Where(child => child.Active).ToList();
        int rows = shown.Count == 0 ? 0 : (shown.Count - 1) / columns + 1;
        Height = rows * Pitch.Y;
        float top = HangsDown ? 0 : Height / 2;
        foreach (var (index, child) in shown.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            int inRow = Math.Min(columns, shown.Count - row * columns);
            child.Position = ((column - (inRow - 1) / 2f) * Pitch.X, top - (row + 0.5f) * Pitch.Y);
        }
    }
}

/// <summary>A grid of one row.</summary>
public sealed class Row(float pitch) : Grid(int.MaxValue, (pitch, 0));

/// <summary>A grid of one column.</summary>
public sealed class Column(float pitch) : Grid(1, (0, pitch));
