using SkiaSharp;

namespace Fenna.Engine;

public sealed partial class Painter
{
    public void DrawBox(Rect box)
    {
        UseShapeColor(Color.White, smooth: false);
        Canvas.DrawRect(ToSkia(box), paint);
    }

    /// <summary>Draws a band through the points whose width runs from its first to its last value.</summary>
    public void DrawBand(ReadOnlySpan<Vec2> points, Interval width, Color color)
    {
        if (points.Length < 2)
            return;
        using var outline = new SKPathBuilder();
        int last = points.Length - 1;
        for (int step = 0; step <= 2 * last + 1; step++)
        {
            // Up one edge and back down the other.
            var (i, side) = step <= last ? (step, 0.5f) : (2 * last + 1 - step, -0.5f);
            var along = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Normalized;
            var edge = points[i] + new Vec2(along.Y, -along.X) * (side * width.At((float)i / last));
            if (step == 0)
                outline.MoveTo(edge.X, edge.Y);
            else
                outline.LineTo(edge.X, edge.Y);
        }
        outline.Close();
        outline.AddCircle(points[0].X, points[0].Y, width.Min / 2);
        outline.AddCircle(points[last].X, points[last].Y, width.Max / 2);
        using var path = outline.Detach();
        UseShapeColor(color, smooth: true);
        Canvas.DrawPath(path, paint);
    }

    internal void BeginFill(Rect box, FillFrom from, float fill)
    {
        Canvas.Save();
        SetMatrix(nodeToScreen);
        if (from == FillFrom.Clockwise)
        {
            ClipWedge(box, fill);
            return;
        }
        Canvas.ClipRect(ToSkia(from switch
        {
            FillFrom.Left => box with { Right = box.Left + box.Width * fill },
            FillFrom.Right => box with { Left = box.Right - box.Width * fill },
            FillFrom.Bottom => box with { Top = box.Bottom + box.Height * fill },
            _ => box with { Bottom = box.Top - box.Height * fill },
        }));
    }

    internal void EndFill() => Canvas.Restore();

    private void ClipWedge(Rect box, float fill)
    {
        const int Corners = 4;
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.Center.X, box.Center.Y);
        for (int i = 0; i <= Corners; i++)
        {
            var corner = box.Center + Vec2.FromAngle(90 - 360 * fill * i / Corners) * (box.Width + box.Height);
            wedge.LineTo(corner.X, corner.Y);
        }
        using var path = wedge.Detach();
        Canvas.ClipPath(path, antialias: true);
    }

    private void UseShapeColor(Color color, bool smooth)
    {
        SetMatrix(nodeToScreen);
        paint.IsAntialias = smooth;
        paint.Color = (color * placed.Tint).ToSkia();
        paint.ColorFilter = filters.For(Color.White, placed.Grey);
    }
}
