namespace Fenna.Core;

/// <summary>A comet's tail through the last places of the thing that it follows.</summary>
public sealed class TrailLine : Component, IUpdate
{
    public const int Length = 15;

    private const float Spacing = 0.1f * Stage.Unit;

    private readonly Vec2[] positions = new Vec2[Length];
    private int posCount;
    private Vec2 last;

    public TrailLine() => lineRenderer = Add(new Line(Palette.Paper with { A = 0.6f }, (0, 30)));

    public Line lineRenderer { get; }
    public Node? targetV { get; set; }

    /// <summary>Starts a new trail in the next frame.</summary>
    public bool firstMouseDown { get; set; }

    /// <summary>The trail shows and grows only while this is set.</summary>
    public bool mouseDown { get; set; }

    public void Update()
    {
        var head = targetV?.WorldPosition ?? last;
        if (firstMouseDown)
        {
            posCount = 0;
            last = head;
            Array.Clear(positions);
        }
        if (!mouseDown)
            Array.Clear(positions);
        else if (Vec2.Distance(head, last) > Spacing)
            Save(last = head);
        changePositions(positions);
        // Until a point is saved all lie at the origin, where the line's round end would show as a dot.
        lineRenderer.Enabled = mouseDown && posCount > 0;
        firstMouseDown = false;
    }

    public void changePositions(ReadOnlySpan<Vec2> postions)
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(postions);
    }

    protected override void OnDisable() => lineRenderer.Enabled = false;

    private void Save(Vec2 point)
    {
        if (posCount >= Length)
            Array.Copy(positions, 1, positions, 0, Length - 1);
        positions.AsSpan(Math.Min(posCount, Length - 1)).Fill(point);
        posCount++;
    }
}
