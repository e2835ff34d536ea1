using SkiaSharp;

namespace Fenna.Engine;

/// <summary>
/// One large texture into which small rasters are copied as they are drawn: on the GPU a change of texture costs more
/// than the pixels of a small picture. Rows are laid like a scroll, each new one over the oldest.
/// </summary>
internal sealed class AtlasPage(GRContext gpu) : IDisposable
{
    // Narrow and long, since a row of every height lies open and half empty.
    private const int Width = 1024;
    private const int Length = 4096;

    private const int MostPixels = 320 * 320;
    private const int MostWidth = Width - 2 * Margin;
    private const int MostHeight = 320 - 2 * Margin;

    /// <summary>
    /// A frame moves this many rasters off the oldest rows, before a new panel would overwrite them all.
    /// </summary>
    private const int MostRenewals = 2;

    /// <summary>Each copy repeats its edge this far, so that sampling never reaches a neighbour.</summary>
    private const int Margin = 2;

    private static readonly int[] RowHeights = [24, 32, 48, 64, 88, 116, 144, 192, 256, 320];

    private readonly SKSurface surface =
        SKSurface.Create(gpu, false, new SKImageInfo(Width, Length, SKColorType.Rgba8888));
    private readonly SKPaint copier = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The next free place in the open row of each height.</summary>
    private readonly Dictionary<int, (int Left, long Top)> rows = [];

    private Raster? snapshot;

    /// <summary>
    /// How far down the scroll the rows reach; the page holds the last <see cref="Length"/> pixels of it.
    /// </summary>
    private long bottom;

    public SKShader Shader => (snapshot ??= new Raster(surface.Snapshot())).Shader(isCrisp: false);

    /// <summary>Where on the page the raster's first pixel lies, if it is there.</summary>
    public SKPoint? CornerOf(Raster raster) =>
        raster.AtlasPlace is var (left, top) && IsKept(top) ? new SKPoint(left + Margin, top % Length + Margin) : null;

    /// <summary>Whether any of the quads is small enough for a page.</summary>
    public static bool TakesAny(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (Fits(quad))
                return true;
        }
        return false;
    }

    /// <summary>Whether the quad's raster belongs on a page and has never been copied to one.</summary>
    public static bool IsNew(in Quad quad) => Fits(quad) && quad.Raster.AtlasPlace is null;

    /// <summary>Takes the small rasters of a frame that are not there yet.</summary>
    public void Take(ReadOnlySpan<Quad> quads)
    {
        int renewals = 0;
        foreach (ref readonly var quad in quads)
        {
            var raster = quad.Raster;
            if (!Fits(quad))
                continue;
            if (raster.AtlasPlace is var (_, top) && IsKept(top) && (IsYoung(top) || ++renewals > MostRenewals))
                continue;
            var (width, height) = ((int)raster.Pixels.Width, (int)raster.Pixels.Height);
            raster.AtlasPlace = Reserve(width + 2 * Margin, height + 2 * Margin);
            Copy(raster, CornerOf(raster).GetValueOrDefault());
        }
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        copier.Dispose();
        surface.Dispose();
    }

    private static bool Fits(in Quad quad)
    {
        var (width, height) = ((int)quad.Raster.Pixels.Width, (int)quad.Raster.Pixels.Height);
        return !quad.IsCrisp && width <= MostWidth && height <= MostHeight && width * height <= MostPixels;
    }

    private bool IsKept(long top) => top >= bottom - Length;

    private bool IsYoung(long top) => top >= bottom - Length * 2 / 3;

    private (int Left, long Top) Reserve(int width, int leastHeight)
    {
        int height = RowHeights[RowHeights.AsSpan().IndexOfAnyInRange(leastHeight, Length)];
        if (!rows.TryGetValue(height, out var place) || place.Left + width > Width || !IsYoung(place.Top))
        {
            long room = Length - bottom % Length;
            place = (0, room < height ? bottom + room : bottom);
            bottom = place.Top + height;
        }
        rows[height] = (place.Left + width, place.Top);
        return place;
    }

    private void Copy(Raster raster, SKPoint corner)
    {
        // While a snapshot lives, drawing on its surface would first duplicate the whole page.
        snapshot?.Dispose();
        snapshot = null;
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
        copier.Shader = raster.Shader(isCrisp: true);
        surface.Canvas.DrawRect(SKRect.Inflate(raster.Pixels, Margin, Margin), copier);
        copier.Shader = null;
    }
}
