using SkiaSharp;

namespace Fenna.Engine;

/// <summary>The borders of a nine-sliced picture, which do not stretch.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>Something to draw: vector art that is rasterised as sharply as it is needed, or a fixed bitmap.</summary>
public sealed class Picture : IDisposable
{
    /// <summary>How far a raster may be enlarged before a sharper one is made.</summary>
    private const float MostEnlargement = 1.35f;

    /// <summary>Shrunk further than this, a raster skips pixels and sparkles.</summary>
    private const float MostShrinking = 0.5f;

    private const float LeastDetail = 0.25f;
    private const float MostDetail = 4;
    private const float MostPixelsAcross = 4096;

    private readonly SKPicture drawing;

    /// <summary>Every density in use is kept, so that one large use does not make all the small ones dear.</summary>
    private readonly List<(Raster Raster, float Scale)> rasters = [];

    private Task<(Raster Raster, float Scale)>? making;
    private long lastFrame;

    internal Picture(SKPicture drawing, Vec2 size, Slice? slice = null) =>
        (this.drawing, Size, Slice) = (drawing, size, slice);

    /// <summary>A bitmap is drawn like a drawing of itself, so that it too shrinks smoothly.</summary>
    private Picture(SKImage bitmap)
    {
        Size = (bitmap.Width, bitmap.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bitmap.Info.Rect)
            .DrawImage(bitmap, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        drawing = recorder.EndRecording();
    }

    public Vec2 Size { get; }
    public Slice? Slice { get; }

    /// <summary>
    /// Reads a PNG or JPEG, shrunk to fit a box of pixels if it is larger; null if it is neither, is damaged, or is
    /// wider or higher than the limit. Safe on any thread.
    /// </summary>
    public static Picture? Decode(byte[] bytes, int mostPixelsAcross, Vec2 largest)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > mostPixelsAcross)
            return null;

        var sent = codec.Info.Size;
        float shrink = Math.Min(1, Math.Min(largest.X / sent.Width, largest.Y / sent.Height));
        var kept = new SKSizeI(
            Math.Max(1, (int)MathF.Round(sent.Width * shrink)), Math.Max(1, (int)MathF.Round(sent.Height * shrink)));
        // A JPEG can be read at an eighth, a quarter or a half of its size, which spares most of the work.
        var read = codec.GetScaledDimensions(shrink);
        if (read.Width < kept.Width || read.Height < kept.Height)
            read = sent;
        using var bitmap = new SKBitmap(read.Width, read.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        // So that the image shares the pixels instead of copying them; the drawing holds on to the image.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        if (read == kept)
            return new Picture(image);
        using var shrunk = Shrunk(image, kept);
        return new Picture(shrunk);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public void Dispose()
    {
        foreach (var (raster, _) in rasters)
            raster.Dispose();
        rasters.Clear();
        // A drawing that another thread is still reading is left to the collector.
        if (making is null)
            drawing.Dispose();
    }

    /// <summary>Makes the raster that is needed first. Only for a picture that no other thread has yet.</summary>
    internal Raster Prepare(float scale) => Make(scale, DensityFor(scale, scale));

    /// <summary>
    /// A raster for <paramref name="needed"/> pixels a unit. A live screen makes do with another while the right one
    /// is made in the background.
    /// </summary>
    internal Raster RasterFor(in Screen screen, float needed) => RasterFor(screen, needed, canWait: false)!;

    /// <summary>
    /// The same, or none yet for a picture that has no raster at all and may come a frame late: its first one is then
    /// made in the background.
    /// </summary>
    internal Raster? RasterFor(in Screen screen, float needed, bool canWait)
    {
        if (screen.Frame != lastFrame)
            BeginFrame(screen);
        var raster = FindOrMake(screen, DensityFor(screen.Scale, needed), canWait);
        raster?.LastUsed = screen.Time;
        return raster;
    }

    /// <summary>Frees the enlarged and shrunk rasters that have not been used since a time.</summary>
    internal void DropUnusedSince(double time)
    {
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            var (raster, scale) = rasters[i];
            if (raster.LastUsed < time && raster.Density != DensityFor(scale, scale))
                DropAt(i);
        }
    }

    private Raster? FindOrMake(in Screen screen, float density, bool canWait)
    {
        Raster? sharpest = null;
        foreach (var (raster, _) in rasters)
        {
            if (raster.Density == density)
                return raster;
            sharpest = sharpest?.Density > raster.Density ? sharpest : raster;
        }
        if (!screen.IsLive)
            return Make(screen.Scale, density);
        // What pops in is first seen tiny, but is wanted at full size a moment later.
        if (sharpest is null)
            return canWait ? StartFirst(screen.Scale) : TakeFirst(screen.Scale);
        making ??= RasteriseInBackground(screen.Scale, density);
        return sharpest;
    }

    private Raster? StartFirst(float scale)
    {
        making ??= RasteriseInBackground(scale, DensityFor(scale, scale));
        return null;
    }

    /// <summary>The first raster, waited for if it is on its way.</summary>
    private Raster TakeFirst(float scale)
    {
        if (making is null)
            return Prepare(scale);
        rasters.Add(making.Result);
        making = null;
        return rasters[^1].Raster;
    }

    private Raster Make(float scale, float density)
    {
        rasters.Add(Rasterise(scale, density));
        return rasters[^1].Raster;
    }

    // Only between frames, since a frame holds on to the rasters that it has been given.
    private void BeginFrame(in Screen screen)
    {
        lastFrame = screen.Frame;
        if (making is { IsCompleted: true } made)
        {
            making = null;
            rasters.Add(made.Result);
        }
        // Those made for another size of window go, but for the newest, which stands in.
        for (int i = rasters.Count - 2; i >= 0; i--)
        {
            if (rasters[i].Scale != screen.Scale)
                DropAt(i);
        }
    }

    private void DropAt(int index)
    {
        rasters[index].Raster.Dispose();
        rasters.RemoveAt(index);
    }

    // Doubling and halving, not following, keeps a growing effect from being rasterised every frame.
    private float DensityFor(float scale, float needed)
    {
        float limit = Math.Min(scale * MostDetail, MostPixelsAcross / Math.Max(Size.X, Size.Y));
        float density = Math.Min(scale, limit);
        while (needed > density * MostEnlargement && density * 2 <= limit)
            density *= 2;
        while (needed < density * MostShrinking && density / 2 >= scale * LeastDetail)
            density /= 2;
        return density;
    }

    private Task<(Raster, float)> RasteriseInBackground(float scale, float density) =>
        Task.Run(() => Rasterise(scale, density));

    private (Raster, float) Rasterise(float scale, float density) =>
        (Raster.Of(drawing, Size, density, trims: Slice is null), scale);

    private static SKImage Shrunk(SKImage image, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(image, SKRect.Create(size.Width, size.Height), smooth);
        return surface.Snapshot();
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var raster = Raster.Of(drawing, Size, density: 1, trims: false);
        using var data = raster.Image.Encode(format, quality);
        return data.ToArray();
    }
}
