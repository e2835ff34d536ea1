using System.Numerics;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>
/// Gathers small pictures that follow one another, whatever their art and tint, into one call to the GPU: there a
/// call costs far more than the pixels of a small picture.
/// </summary>
internal sealed class SpriteBatch(AtlasPage page) : IDisposable
{
    private const int Capacity = 64;

    /// <summary>The squash or slant, in raster pixels, that still passes for an even scale.</summary>
    private const float MostDistortion = 1;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    // Skia takes whole arrays only, so there is a set for every length; the longest gathers.
    private readonly Quads[] byLength = [.. Enumerable.Range(0, Capacity + 1).Select(length => new Quads(length))];
    private readonly SKPaint paint = new();
    private SKBlendMode blend;
    private int count;

    private Quads Gathered => byLength[Capacity];

    /// <summary>False for what a batch cannot draw: large, squashed, slanted and mirrored pictures.</summary>
    /// <param name="matrix">From the raster's pixels, around its centre, to the screen's.</param>
    public bool TryAdd(SKCanvas canvas, SKImage raster, in Matrix3x2 matrix, Color tint, SKBlendMode mode)
    {
        if (matrix.GetDeterminant() <= 0 || page.PlaceOf(raster) is not { } place)
            return false;

        // The longer side sets the scale; the rounding of the shorter is made up by reading a hair more or less.
        var axis = place.Width >= place.Height ? new Vec2(matrix.M11, matrix.M12) : new Vec2(matrix.M22, -matrix.M21);
        var turn = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, 0, 0);
        Matrix3x2.Invert(turn, out var unturn);
        var rest = matrix * unturn;
        var size = new Vec2(place.Width * rest.M11, place.Height * rest.M22);
        float slant = Math.Abs(place.Width * rest.M12) + Math.Abs(place.Height * rest.M21);
        if (!(Vec2.Distance(size, (place.Width, place.Height)) + slant <= MostDistortion))
            return false;

        if (count == Capacity || mode != blend)
            Flush(canvas);
        blend = mode;
        var corner = new Vec2(matrix.M31, matrix.M32) - (size / 2).Transformed(turn);
        Gathered.Sources[count] = SKRect.Create(place.MidX - size.X / 2, place.MidY - size.Y / 2, size.X, size.Y);
        Gathered.Transforms[count] = new SKRotationScaleMatrix(axis.X, axis.Y, corner.X, corner.Y);
        Gathered.Tints[count++] = tint.ToSkia();
        return true;
    }

    /// <summary>Draws what has been gathered. Anything else that touches the canvas must call this first.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;
        var quads = byLength[count];
        Array.Copy(Gathered.Sources, quads.Sources, count);
        Array.Copy(Gathered.Transforms, quads.Transforms, count);
        Array.Copy(Gathered.Tints, quads.Tints, count);
        count = 0;
        paint.BlendMode = blend;
        canvas.ResetMatrix();
        canvas.DrawAtlas(
            page.Image, quads.Sources, quads.Transforms, quads.Tints, SKBlendMode.Modulate, Sampling, paint);
    }

    public void EndFrame() => page.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        page.Dispose();
    }

    private sealed class Quads(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];
        public SKRotationScaleMatrix[] Transforms { get; } = new SKRotationScaleMatrix[length];
        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
