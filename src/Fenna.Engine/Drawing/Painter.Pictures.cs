using System.Numerics;
using SkiaSharp;

namespace Fenna.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// A picture of this many pixels is worth moving onto whole ones; a small one would be seen to jump.
    /// </summary>
    private const float LeastSnappedPixels = 320 * 320;

    /// <summary>How many pixels a snapped picture may be stretched by.</summary>
    private const float MostSnappedStretch = 1.5f;

    /// <summary>Draws a picture over a box.</summary>
    public void DrawPicture(Picture picture, Rect box)
    {
        if (picture.Slice is { } slice)
            DrawSliced(picture, slice, box);
        else
            DrawPicture(picture, Fitted(picture, box), Color.White);
    }

    /// <summary>Draws a picture at its own size, centred on the origin of a transform.</summary>
    /// <param name="isFleeting">Seen too briefly to need the sharpest raster or the smoothest shrinking.</param>
    public void DrawPicture(Picture picture, in Matrix3x2 transform, Color tint, bool isFleeting = false)
    {
        var matrix = SheetToScreen(picture, transform);
        float needed = ScaleOf(matrix);
        float wanted = isFleeting ? Math.Max(needed / 2, Screen.Scale) : needed;
        if (picture.RasterFor(Screen, wanted, CanWait) is not { } raster)
            return;
        var target = new Corners(raster.Ink).Transformed(matrix);
        var quad = QuadOf(raster, new Corners(raster.Pixels), target, tint);
        quads.Add(raster.Pixels.Width * raster.Pixels.Height >= LeastSnappedPixels && HasSizeOf(raster.Pixels, target)
            ? quad with { Target = new Corners(Rounded(target.Box)), IsCrisp = true }
            : quad);
    }

    /// <summary>Draws a picture pixel for pixel, unless it is turned or scaled.</summary>
    internal void DrawOnWholePixels(Picture picture, in Matrix3x2 transform)
    {
        var matrix = SheetToScreen(picture, transform);
        var raster = picture.RasterFor(Screen, ScaleOf(matrix));
        var target = new Corners(raster.Ink).Transformed(matrix);
        if (target.Box == target.Bounds && HasSizeOf(raster.Pixels, target))
        {
            var box = raster.Pixels;
            box.Offset(MathF.Round(target.Box.MidX - box.MidX), MathF.Round(target.Box.MidY - box.MidY));
            target = new Corners(box);
        }
        quads.Add(QuadOf(raster, new Corners(raster.Pixels), target, Color.White));
    }

    /// <summary>Draws a share of a picture over a box. The straight fills expect an upright node.</summary>
    internal void DrawPart(Picture picture, Rect box, FillFrom from, float fill)
    {
        if (from == FillFrom.Clockwise)
        {
            DrawWedge(picture, box, fill);
            return;
        }
        var shown = from switch
        {
            FillFrom.Left => box with { Right = box.Left + box.Width * fill },
            FillFrom.Right => box with { Left = box.Right - box.Width * fill },
            FillFrom.Bottom => box with { Top = box.Bottom + box.Height * fill },
            _ => box with { Bottom = box.Top - box.Height * fill },
        };
        placed = placed with { Clip = placed.Clip.Intersect(shown.Transformed(placed.Matrix)) };
        if (!placed.Clip.IsEmpty)
            DrawPicture(picture, box);
    }

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));

    private static Matrix3x2 Fitted(Picture picture, Rect box) =>
        new(box.Width / picture.Size.X, 0, 0, box.Height / picture.Size.Y, box.Center.X, box.Center.Y);

    private static bool HasSizeOf(SKRect pixels, in Corners target) =>
        target.IsBox
        && Math.Abs(Math.Abs(target.Box.Width) - pixels.Width) <= MostSnappedStretch
        && Math.Abs(Math.Abs(target.Box.Height) - pixels.Height) <= MostSnappedStretch;

    /// <summary>From the picture's own units, y down from its corner.</summary>
    private Matrix3x2 SheetToScreen(Picture picture, in Matrix3x2 transform) =>
        new Matrix3x2(1, 0, 0, -1, -picture.Size.X / 2, picture.Size.Y / 2) * transform * nodeToScreen;

    private void DrawSliced(Picture picture, Slice slice, Rect box)
    {
        // In a box smaller than the borders they shrink together, so that round ends stay round.
        float shrink = Math.Min(
            1, Math.Min(box.Width / (slice.Left + slice.Right), box.Height / (slice.Top + slice.Bottom)));
        if (!(shrink > 0))
            return;
        float wanted = Math.Max(ScaleOf(nodeToScreen) * shrink, Screen.Scale);
        if (picture.RasterFor(Screen, wanted, CanWait) is not { } raster)
            return;
        var start = raster.PixelAt((slice.Left, slice.Top));
        var end = raster.PixelAt(picture.Size - (slice.Right, slice.Bottom));
        ReadOnlySpan<float> sourceX = [0, start.X, end.X, raster.Pixels.Width];
        ReadOnlySpan<float> sourceY = [0, start.Y, end.Y, raster.Pixels.Height];
        ReadOnlySpan<float> x = [box.Left, box.Left + slice.Left * shrink, box.Right - slice.Right * shrink, box.Right];
        ReadOnlySpan<float> y = [box.Top, box.Top - slice.Top * shrink, box.Bottom + slice.Bottom * shrink, box.Bottom];
        for (int patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
            source.Inflate(
                column == 1 ? -StretchedInset(source.Width) : 0, row == 1 ? -StretchedInset(source.Height) : 0);
            var target = new Corners(new SKRect(x[column], y[row], x[column + 1], y[row + 1]));
            quads.Add(QuadOf(raster, new Corners(source), target.Transformed(nodeToScreen), Color.White));
        }
    }

    /// <summary>
    /// What stretches keeps half a pixel from the borders, or smoothing would smear them along it. A band of one pixel
    /// keeps some of its width, since one of none draws nothing.
    /// </summary>
    private static float StretchedInset(float extent) => Math.Min(0.5f, extent / 4);

    /// <summary>Goes round from the top, a quarter at a time.</summary>
    private void DrawWedge(Picture picture, Rect box, float fill)
    {
        var matrix = SheetToScreen(picture, Fitted(picture, box));
        if (picture.RasterFor(Screen, ScaleOf(matrix), CanWait) is not { } raster)
            return;
        var (hub, ink) = (picture.Size / 2, raster.Ink);
        ReadOnlySpan<Vec2> spokes =
            [(0, ink.Top - hub.Y), (ink.Right - hub.X, 0), (0, ink.Bottom - hub.Y), (ink.Left - hub.X, 0)];
        for (int quarter = 0; quarter < 4 * fill; quarter++)
        {
            var (from, to) = (spokes[quarter], spokes[(quarter + 1) % 4]);
            var turn = Vec2.FromAngle(90 * Math.Min(1, 4 * fill - quarter));
            var (alongFrom, alongTo) = (Math.Max(0, turn.X) * to.Length, turn.Y * from.Length);
            var edge = (from * alongFrom + to * alongTo) / Math.Max(alongFrom, alongTo);
            var corner = alongTo > alongFrom ? from + to : edge;
            var part = new Corners(ToSkia(hub), ToSkia(hub + from), ToSkia(hub + corner), ToSkia(hub + edge));
            var source = new Corners(
                raster.PixelAt(hub), raster.PixelAt(hub + from),
                raster.PixelAt(hub + corner), raster.PixelAt(hub + edge));
            quads.Add(QuadOf(raster, source, part.Transformed(matrix), Color.White));
        }
    }
}
