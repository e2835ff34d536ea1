using SkiaSharp;

namespace Fenna.Engine;

/// <summary>One large texture into which small rasters are copied, row by row, as they are first drawn.</summary>
internal sealed class AtlasPage(SKSurface surface) : IDisposable
{
    private const int Side = 2048;
    private const int LargestRaster = 320;

    /// <summary>Each copy repeats its edge this far, so that sampling never reaches a neighbour.</summary>
    private const int Margin = 2;

    /// <summary>A full page waits this long to start afresh, or a crowded screen would redo it each frame.</summary>
    private const int LeastFramesOfUse = 300;

    private readonly Dictionary<SKImage, SKRect> places = [];
    private SKImage? image;
    private SKPointI next;
    private int rowHeight;
    private int framesOfUse;
    private bool isFull;

    public SKImage Image => image ??= surface.Snapshot();

    public static AtlasPage? TryCreate(GRRecordingContext context) =>
        SKSurface.Create(context, true, new SKImageInfo(Side, Side, SKColorType.Rgba8888)) is { } surface
            ? new AtlasPage(surface)
            : null;

    /// <summary>Where the raster lies on the page; null if it is too large or there is no room left.</summary>
    public SKRect? PlaceOf(SKImage raster) => places.TryGetValue(raster, out var place) ? place : TryAdd(raster);

    public void EndFrame()
    {
        if (++framesOfUse < LeastFramesOfUse || !isFull)
            return;
        places.Clear();
        (next, rowHeight, framesOfUse, isFull) = (default, 0, 0, false);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    private SKRect? TryAdd(SKImage raster)
    {
        if (isFull || Math.Max(raster.Width, raster.Height) > LargestRaster)
            return null;
        var (width, height) = (raster.Width + 2 * Margin, raster.Height + 2 * Margin);
        if (next.X + width > Side)
            (next, rowHeight) = (new SKPointI(0, next.Y + rowHeight), 0);
        isFull = next.Y + height > Side;
        if (isFull)
            return null;

        var place = SKRect.Create(next.X + Margin, next.Y + Margin, raster.Width, raster.Height);
        Copy(raster, place);
        next.X += width;
        rowHeight = Math.Max(rowHeight, height);
        return places[raster] = place;
    }

    private void Copy(SKImage raster, SKRect place)
    {
        // While a snapshot lives, drawing on its surface would first duplicate the whole page.
        image?.Dispose();
        image = null;
        using var pixels = raster.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        using var paint = new SKPaint { Shader = pixels, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(SKRect.Inflate(place, Margin, Margin), paint);
    }
}
