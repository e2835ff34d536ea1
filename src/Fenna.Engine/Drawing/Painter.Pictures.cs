using System.Numerics;
using SkiaSharp;

namespace Fenna.Engine;

public sealed partial class Painter
{
    /// <summary>Below this, plain linear sampling skips pixels and sparkles.</summary>
    private const float LeastPlainScale = 0.5f;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Draws a picture over a box.</summary>
    public void DrawPicture(Picture picture, Rect box)
    {
        if (picture.Slice is { } slice)
            DrawSliced(picture, slice, box);
        else
            DrawPicture(picture, new Matrix3x2(
                box.Width / picture.Size.X, 0, 0, box.Height / picture.Size.Y, box.Center.X, box.Center.Y), Color.White);
    }

    /// <summary>Draws a picture at its own size, centred on the origin of a transform.</summary>
    /// <param name="isFleeting">Seen too briefly to need the sharpest raster or the smoothest shrinking.</param>
    public void DrawPicture(Picture picture, in Matrix3x2 transform, Color tint, bool isFleeting = false)
    {
        var matrix = new Matrix3x2(1, 0, 0, -1, -picture.Size.X / 2, picture.Size.Y / 2) * transform * nodeToScreen;
        float needed = ScaleOf(matrix);
        var raster = picture.Raster(pixelScale, isFleeting ? needed / 2 : needed);
        bool isShrunk = !isFleeting && needed < picture.Density * LeastPlainScale;
        if (!isShrunk && TryBatch(raster, picture.Ink, matrix, tint))
            return;
        SetMatrix(matrix);
        UseImageTint(tint);
        Canvas.DrawImage(raster, picture.Ink, isShrunk ? Shrunk : Plain, paint);
    }

    private bool TryBatch(SKImage raster, SKRect ink, in Matrix3x2 matrix, Color tint)
    {
        if (batch is null || placed.Grey)
            return false;
        var toPicture = new Matrix3x2(ink.Width / raster.Width, 0, 0, ink.Height / raster.Height, ink.MidX, ink.MidY);
        return batch.TryAdd(Target, raster, toPicture * matrix, tint * placed.Tint, paint.BlendMode);
    }

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));

    private void DrawSliced(Picture picture, Slice slice, Rect box)
    {
        // In a box smaller than the borders they shrink together, so that round ends stay round.
        float shrink = Math.Min(1, Math.Min(box.Width / (slice.Left + slice.Right), box.Height / (slice.Top + slice.Bottom)));
        if (!(shrink > 0))
            return;
        var raster = picture.Raster(pixelScale, ScaleOf(nodeToScreen) * shrink);
        float density = picture.Density;
        float unit = shrink / density;
        int left = Math.Min((int)(slice.Left * density), raster.Width - 1);
        int top = Math.Min((int)(slice.Top * density), raster.Height - 1);
        var middle = new SKRectI(left, top,
            Math.Max(left + 1, raster.Width - (int)(slice.Right * density)),
            Math.Max(top + 1, raster.Height - (int)(slice.Bottom * density)));
        SetMatrix(new Matrix3x2(unit, 0, 0, -unit, box.Left, box.Top) * nodeToScreen);
        UseImageTint(Color.White);
        Canvas.DrawImageNinePatch(raster, middle, SKRect.Create(box.Width / unit, box.Height / unit), SKFilterMode.Linear, paint);
    }

    private void UseImageTint(Color own)
    {
        var tint = own * placed.Tint;
        paint.IsAntialias = false;
        paint.Color = (Color.White with { A = tint.A }).ToSkia();
        paint.ColorFilter = filters.For(tint, placed.Grey);
    }
}
