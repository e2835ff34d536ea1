using SkiaSharp;

namespace Fenna.Engine;

/// <summary>The borders of a nine-sliced picture, which do not stretch.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>Something to draw: vector art that is rasterised as sharply as it is needed, or a fixed bitmap.</summary>
public sealed class Picture : IDisposable
{
    /// <summary>How far a raster may be enlarged before a sharper one is made.</summary>
    private const float MostEnlargement = 1.35f;

    private const float MostDetail = 4;
    private const float MostPixelsAcross = 4096;

    private readonly SKPicture? drawing;
    private readonly bool trims;
    private readonly Dictionary<float, (SKImage Image, SKRect Ink)> byDensity = [];
    private SKImage? raster;
    private float screenScale;

    /// <param name="trims">Leaves the empty margin out of the raster: for layers that cover little of their sheet.</param>
    internal Picture(SKPicture drawing, Vec2 size, Slice? slice = null, bool trims = false)
    {
        this.drawing = drawing;
        this.trims = trims;
        Size = size;
        Slice = slice;
    }

    private Picture(SKImage bitmap)
    {
        raster = bitmap;
        Size = (bitmap.Width, bitmap.Height);
        Ink = SKRect.Create(bitmap.Width, bitmap.Height);
    }

    public Vec2 Size { get; }
    public Slice? Slice { get; }

    /// <summary>The part of the picture that the raster covers, in the picture's units, y down.</summary>
    internal SKRect Ink { get; private set; }

    /// <summary>Raster pixels for one unit.</summary>
    internal float Density { get; private set; } = 1;

    /// <summary>Reads a PNG or JPEG; null if it is neither, is damaged, or is wider or higher than the limit.</summary>
    public static Picture? Decode(byte[] bytes, int mostPixelsAcross)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > mostPixelsAcross)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Picture(SKImage.FromBitmap(bitmap))
            : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose()
    {
        raster?.Dispose();
        DropRasters();
        drawing?.Dispose();
    }

    /// <summary>The raster for a screen of <paramref name="scale"/> pixels a unit, sharp enough for <paramref name="needed"/>.</summary>
    internal SKImage Raster(float scale, float needed)
    {
        if (drawing is null)
            return raster!;
        // Doubling, not following, keeps a growing effect from being rasterised every frame.
        float limit = Math.Min(scale * MostDetail, MostPixelsAcross / Math.Max(Size.X, Size.Y));
        float density = Math.Min(scale, limit);
        while (needed > density * MostEnlargement && density * 2 <= limit)
            density *= 2;
        if (scale != screenScale)
            DropRasters();
        screenScale = scale;

        // Every density is kept, so that one large use does not make all the small ones dear.
        if (!byDensity.TryGetValue(density, out var made))
            byDensity[density] = made = (Rasterise(drawing, density), Ink);
        (raster, Ink, Density) = (made.Image, made.Ink, density);
        return raster;
    }

    private void DropRasters()
    {
        foreach (var (image, _) in byDensity.Values)
            image.Dispose();
        byDensity.Clear();
    }

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int left = bitmap.Width, top = bitmap.Height, right = 0, bottom = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / bitmap.BytesPerPixel);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / bitmap.BytesPerPixel + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }
        return right == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    private SKImage Rasterise(SKPicture source, float density)
    {
        using var bitmap = new SKBitmap(
            Math.Max(1, (int)MathF.Round(Size.X * density)), Math.Max(1, (int)MathF.Round(Size.Y * density)));
        var (unitX, unitY) = (bitmap.Width / Size.X, bitmap.Height / Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(unitX, unitY);
            canvas.DrawPicture(source);
        }
        var ink = trims ? InkOf(bitmap) : bitmap.Info.Rect;
        Ink = new SKRect(ink.Left / unitX, ink.Top / unitY, ink.Right / unitX, ink.Bottom / unitY);
        using var pixels = bitmap.PeekPixels();
        using var inked = pixels.ExtractSubset(ink);
        return SKImage.FromPixelCopy(inked);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = (raster ?? Raster(1, 1)).Encode(format, quality);
        return data.ToArray();
    }
}
