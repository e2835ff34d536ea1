using SkiaSharp;

namespace Fenna.Engine;

/// <summary>A patch of a raster laid on the screen. All that a frame shows is made of these.</summary>
/// <param name="Source">In the raster's pixels.</param>
/// <param name="Target">In the screen's pixels, as is the clip.</param>
internal record struct Quad(Raster Raster, Corners Source, Corners Target, Color Tint, SKRect Clip)
{
    public bool Glows { get; init; }

    public bool Grey { get; init; }

    /// <summary>Each screen pixel takes one raster pixel, which is far cheaper than mixing four.</summary>
    public bool IsCrisp { get; init; }

    /// <summary>Its raster is all white, so it is nothing but its tint.</summary>
    public bool IsPlain { get; init; }

    public readonly bool IsUpright => Target.IsBox && Source.IsBox;

    /// <summary>The whole screen pixels that it hides.</summary>
    public readonly SKRect Cover
    {
        get
        {
            if (Tint.A < 1 || Glows || !IsUpright || Raster.Solid.IsEmpty)
                return default;
            // Smoothing reaches half a pixel beyond the patch.
            var solid = IsCrisp ? Raster.Solid : SKRect.Inflate(Raster.Solid, -0.5f, -0.5f);
            var box = SKRect.Intersect(Mapped(solid, Source.Box, Target.Box).Standardized, Target.Bounds);
            box = SKRect.Intersect(box, Clip);
            return new SKRect(
                MathF.Ceiling(box.Left), MathF.Ceiling(box.Top), MathF.Floor(box.Right), MathF.Floor(box.Bottom));
        }
    }

    /// <summary>The part of an upright quad that lies in a box within its bounds.</summary>
    public readonly Quad Cropped(SKRect box) =>
        this with { Source = new Corners(Mapped(box, Target.Box, Source.Box)), Target = new Corners(box) };

    private static SKRect Mapped(SKRect box, SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return new SKRect(
            to.Left + (box.Left - from.Left) * x, to.Top + (box.Top - from.Top) * y,
            to.Left + (box.Right - from.Left) * x, to.Top + (box.Bottom - from.Top) * y);
    }
}
