using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>Finds the parts of a 32-bit bitmap that need no drawing, and that spare the drawing of others.</summary>
internal static class PixelSurvey
{
    private const uint LeastOpaque = 0xFF000000;

    /// <summary>The box around all that is not clear, with a clear pixel around it for soft edges.</summary>
    public static SKRectI InkOf(SKBitmap bitmap)
    {
        var pixels = PixelsOf(bitmap);
        var (width, height) = (bitmap.Width, bitmap.Height);
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }
        return right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    /// <summary>A large opaque box around the middle, grown a row at a time on the side that narrows it less.</summary>
    public static SKRectI SolidOf(SKBitmap bitmap)
    {
        var pixels = PixelsOf(bitmap);
        var (width, height) = (bitmap.Width, bitmap.Height);
        var box = new SKRectI(0, height / 2, width, height / 2);
        var best = SKRectI.Empty;
        while (box.Width > 0)
        {
            if (box.Width * box.Height > best.Width * best.Height)
                best = box;
            var up = Narrowed(box with { Top = box.Top - 1 }, pixels, width, box.Top - 1);
            var down = Narrowed(box with { Bottom = box.Bottom + 1 }, pixels, width, box.Bottom);
            box = up.Width > down.Width ? up : down;
        }
        return best;
    }

    private static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The box, no wider than the opaque run through the middle of a row.</summary>
    private static SKRectI Narrowed(SKRectI box, ReadOnlySpan<uint> pixels, int width, int y)
    {
        if (y < 0 || y * width >= pixels.Length)
            return SKRectI.Empty;
        var row = pixels.Slice(y * width, width);
        int middle = width / 2;
        int left = row[..(middle + 1)].LastIndexOfAnyExceptInRange(LeastOpaque, uint.MaxValue) + 1;
        int run = row[middle..].IndexOfAnyExceptInRange(LeastOpaque, uint.MaxValue);
        int right = run < 0 ? width : middle + run;
        return box with { Left = Math.Max(box.Left, left), Right = Math.Min(box.Right, right) };
    }
}
