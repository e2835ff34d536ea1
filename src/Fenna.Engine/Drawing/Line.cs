using System.Numerics;
using System.Runtime.InteropServices;

namespace Fenna.Engine;

/// <summary>A band with round ends through points on the canvas.</summary>
public class Line(Color color, Interval width) : Visual
{
    public List<Vec2> Points { get; } = [];
    public Color Color { get; set; } = color;

    /// <summary>The width at the first and at the last point.</summary>
    public Interval Width { get; set; } = width;

    /// <summary>Reads the points in the node's space instead of the canvas's.</summary>
    public bool IsLocal { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (!IsLocal)
            painter.UseSpace(Matrix3x2.Identity);
        painter.DrawBand(CollectionsMarshal.AsSpan(Points), Width, Color);
    }
}

/// <summary>A tapering line over the places where its node has lately been.</summary>
public sealed class Trail(Color color, float width, float seconds) : Line(color, (0, width)), IUpdate
{
    private readonly Queue<double> times = [];

    public void Update()
    {
        for (; times.TryPeek(out double oldest) && Run.Time - oldest > seconds; times.Dequeue())
            Points.RemoveAt(0);
        if (Points.Count > 0 && Points[^1] == WorldPosition)
            return;
        Points.Add(WorldPosition);
        times.Enqueue(Run.Time);
    }

    protected override void OnEnable()
    {
        Points.Clear();
        times.Clear();
    }
}
