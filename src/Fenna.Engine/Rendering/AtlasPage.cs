using SkiaSharp;

namespace Fenna.Engine;

/// <summary>
/// One large texture into which small rasters are copied, row by row, as they are first drawn. On the GPU a change of
/// texture costs far more than the pixels of a small picture.
/// </summary>
internal sealed class AtlasPage(GRContext gpu) : IDisposable
{
    private const int Side = 2048;
    private const int MostPixels = 320 * 320;
    private const int MostWidth = Side / 2;
    private const int MostHeight = 320;

    /// <summary>Rows come in heights that are multiples of this, so that a tall raster wastes little beside it.</summary>
    private const int RowStep = 16;

    /// <summary>Each copy repeats its edge this far, so that sampling never reaches a neighbour.</summary>
    private const int Margin = 2;

    /// <summary>A full page waits this long to start afresh, or a crowded screen would redo it each frame.</summary>
    private const int LeastFramesOfUse = 300;

    private readonly SKSurface surface = SKSurface.Create(gpu, true, new SKImageInfo(Side, Side, SKColorType.Rgba8888));
    private readonly SKPaint copier = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The next free place in the open row of each height.</summary>
    private readonly Dictionary<int, SKPointI> rows = [];

    private Raster? snapshot;
    private int edition = 1;
    private int usedHeight;
    private int framesOfUse;
    private bool isFull;

    public SKShader Shader => (snapshot ??= new Raster(surface.Snapshot())).Shader(isCrisp: false);

    public bool Holds(Raster raster) => raster.AtlasPlace.Edition == edition;

    /// <summary>False if the raster is too large or there is no room left.</summary>
    public bool TryAdd(Raster raster)
    {
        if (Holds(raster))
            return true;
        var (width, height) = ((int)raster.Pixels.Width, (int)raster.Pixels.Height);
        if (width > MostWidth || height > MostHeight || width * height > MostPixels
            || Reserve(width + 2 * Margin, height + 2 * Margin) is not { } place)
            return false;
        raster.AtlasPlace = (new SKPoint(place.X + Margin, place.Y + Margin), edition);
        Copy(raster);
        return true;
    }

    public void BeginFrame()
    {
        if (++framesOfUse < LeastFramesOfUse || !isFull)
            return;
        rows.Clear();
        (edition, usedHeight, framesOfUse, isFull) = (edition + 1, 0, 0, false);
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        copier.Dispose();
        surface.Dispose();
    }

    private SKPointI? Reserve(int width, int height)
    {
        height = (height + RowStep - 1) / RowStep * RowStep;
        if (!rows.TryGetValue(height, out var place) || place.X + width > Side)
        {
            if (usedHeight + height > Side)
            {
                isFull = true;
                return null;
            }
            place = new SKPointI(0, usedHeight);
            usedHeight += height;
        }
        rows[height] = place with { X = place.X + width };
        return place;
    }

    private void Copy(Raster raster)
    {
        // While a snapshot lives, drawing on its surface would first duplicate the whole page.
        snapshot?.Dispose();
        snapshot = null;
        var canvas = surface.Canvas;
        canvas.SetMatrix(SKMatrix.CreateTranslation(raster.AtlasPlace.Corner.X, raster.AtlasPlace.Corner.Y));
        copier.Shader = raster.Shader(isCrisp: true);
        canvas.DrawRect(SKRect.Inflate(raster.Pixels, Margin, Margin), copier);
        copier.Shader = null;
    }
}
