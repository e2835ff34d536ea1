using SkiaSharp;

namespace Fenna.Engine;

/// <summary>A picture's pixels at one sharpness.</summary>
internal sealed class Raster : IDisposable
{
    private SKShader? crisp;
    private SKShader? smooth;
    private bool isMovable = true;

    /// <summary>Pixels that are one unit each.</summary>
    public Raster(SKImage image) : this(image, 1, SKRect.Create(image.Width, image.Height), default)
    {
    }

    private Raster(SKImage image, float density, SKRect ink, SKRectI solid) =>
        (Image, Pixels, Density, Ink, Solid) = (image, SKRect.Create(image.Width, image.Height), density, ink, solid);

    public SKImage Image { get; private set; }

    public SKRect Pixels { get; }

    /// <summary>Pixels for one unit of the picture.</summary>
    public float Density { get; }

    /// <summary>The part of the picture that the pixels cover, in its units, y down.</summary>
    public SKRect Ink { get; }

    /// <summary>A block of pixels that hides all behind it; it may be empty.</summary>
    public SKRect Solid { get; }

    /// <summary>Where the pixels were last copied to on the atlas.</summary>
    public (int Left, long Top)? AtlasPlace { get; set; }

    /// <summary>The stage's time at which it was last asked for.</summary>
    public double LastUsed { get; set; }

    /// <summary>Safe on any thread.</summary>
    /// <param name="trims">Leaves the empty margin out.</param>
    public static Raster Of(SKPicture drawing, Vec2 size, float density, bool trims)
    {
        using var bitmap = new SKBitmap(
            Math.Max(1, (int)MathF.Round(size.X * density)), Math.Max(1, (int)MathF.Round(size.Y * density)));
        var (unitX, unitY) = (bitmap.Width / size.X, bitmap.Height / size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(unitX, unitY);
            canvas.DrawPicture(drawing);
        }
        var ink = trims ? PixelSurvey.InkOf(bitmap) : bitmap.Info.Rect;
        var solid = PixelSurvey.SolidOf(bitmap);
        solid.Offset(-ink.Left, -ink.Top);
        var units = new SKRect(ink.Left / unitX, ink.Top / unitY, ink.Right / unitX, ink.Bottom / unitY);
        return new Raster(Cut(bitmap, ink), density, units, solid);
    }

    /// <summary>The pixel under a point of the picture.</summary>
    public SKPoint PixelAt(Vec2 point) =>
        new((point.X - Ink.Left) / Ink.Width * Pixels.Width, (point.Y - Ink.Top) / Ink.Height * Pixels.Height);

    public SKShader Shader(bool isCrisp) =>
        isCrisp ? crisp ??= NewShader(SKFilterMode.Nearest) : smooth ??= NewShader(SKFilterMode.Linear);

    /// <summary>Whether <see cref="MoveTo"/> would hand the pixels to the GPU.</summary>
    public bool IsMovable => isMovable;

    /// <summary>Hands the pixels to the GPU for good, so that they are not held twice.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (!isMovable || Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Dispose();
        (Image, crisp, smooth) = (texture, null, null);
    }

    public void Dispose()
    {
        isMovable = false;
        crisp?.Dispose();
        smooth?.Dispose();
        Image.Dispose();
    }

    private static SKImage Cut(SKBitmap bitmap, SKRectI part)
    {
        // An image shares the pixels of a bitmap that can no longer change.
        bitmap.SetImmutable();
        if (part == bitmap.Info.Rect)
            return SKImage.FromBitmap(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var inked = pixels.ExtractSubset(part);
        return SKImage.FromPixelCopy(inked);
    }

    private SKShader NewShader(SKFilterMode filter) =>
        Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));
}
