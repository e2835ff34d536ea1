using SkiaSharp;

namespace Fenna.Engine;

public sealed partial class Painter
{
    private const float DiscSide = 32;

    /// <summary>A disc leaves a clear pixel around itself, for a soft edge.</summary>
    private const float DiscRadius = DiscSide / 2 - 1;

    /// <summary>Three switches, each on or off: glowing, grey and crisp.</summary>
    private const int Looks = 8;

    private readonly Raster white = Shape(radius: DiscSide);
    private readonly Raster disc = Shape(DiscRadius);

    public void DrawBox(Rect box)
    {
        var target = new Corners(ToSkia(box)).Transformed(nodeToScreen);
        var quad = QuadOf(white, new Corners(white.Pixels), target, Color.White) with { IsCrisp = true, IsPlain = true };
        var screen = OnScreen(Stage.Bounds);
        bool isVeil = quad is { Tint: { R: 0, G: 0, B: 0 }, Glows: false, IsUpright: true }
            && SKRect.Intersect(Rounded(target.Bounds), quad.Clip) == screen;
        if (isVeil && quads.Hides(screen))
            quads.Dim(Math.Min(1, quad.Tint.A));
        else
            quads.Add(quad);
    }

    /// <summary>Draws a band through the points whose width runs from its first to its last value.</summary>
    public void DrawBand(ReadOnlySpan<Vec2> points, Interval width, Color color)
    {
        // The band is a disc cut in two: a half at each end, and the cut drawn out between them.
        const float Middle = DiscSide / 2;
        (Vec2 Center, Vec2 Reach)? previous = null;
        for (int i = 0, last = points.Length - 1; i <= last; i++)
        {
            var along = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Normalized;
            if (along == Vec2.Zero)
                continue;
            var reach = along * (width.At((float)i / last) / 2 * Middle / DiscRadius);
            if (previous is { } start)
                AddSpan(start, (points[i], reach), Middle, Middle, color);
            else
                AddSpan((points[i] - reach, reach), (points[i], reach), 0, Middle, color);
            previous = (points[i], reach);
        }
        if (previous is { } end)
            AddSpan(end, (end.Center + end.Reach, end.Reach), Middle, DiscSide, color);
    }

    /// <summary>Draws one of the looks that a quad can have, too faint to see. False after the last.</summary>
    internal bool DrawSample(int look)
    {
        var target = new Corners(SKRect.Create(OnScreen(Stage.Bounds).Location, new SKSize(2, 2)));
        quads.Add(QuadOf(disc, new Corners(disc.Pixels), target, Color.White with { A = 0.004f }) with
        {
            Glows = (look & 1) != 0,
            Grey = (look & 2) != 0,
            IsCrisp = (look & 4) != 0,
        });
        return look + 1 < Looks;
    }

    private static SKPoint ToSkia(Vec2 point) => new(point.X, point.Y);

    private static Raster Shape(float radius)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        recorder.BeginRecording(SKRect.Create(DiscSide, DiscSide))
            .DrawCircle(DiscSide / 2, DiscSide / 2, radius, paint);
        using var drawing = recorder.EndRecording();
        return Raster.Of(drawing, DiscSide, density: 1, trims: false);
    }

    /// <summary>Joins two cross-sections of a band with the columns of the disc from left to right.</summary>
    private void AddSpan(
        (Vec2 Center, Vec2 Reach) from, (Vec2 Center, Vec2 Reach) to, float left, float right, Color color)
    {
        Vec2 fromSide = (-from.Reach.Y, from.Reach.X), toSide = (-to.Reach.Y, to.Reach.X);
        var span = new Corners(
            ToSkia(from.Center + fromSide), ToSkia(to.Center + toSide),
            ToSkia(to.Center - toSide), ToSkia(from.Center - fromSide));
        // A source without any width could not be mapped.
        var source = new Corners(new SKRect(left, 0, Math.Max(right, left + 0.5f), DiscSide));
        quads.Add(QuadOf(disc, source, span.Transformed(nodeToScreen), color));
    }
}
