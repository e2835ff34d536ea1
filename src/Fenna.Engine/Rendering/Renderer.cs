using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>
/// Draws quads in as few calls as their textures allow. All are tinted triangles, so the GPU needs few programs, and
/// <see cref="WarmUp"/> can have each compiled before it matters.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private const float Red = 0.3f, Green = 0.59f, Blue = 0.11f;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(5);

    private readonly SKColorFilter greying = SKColorFilter.CreateColorMatrix(
    [
        Red, Green, Blue, 0, 0,
        Red, Green, Blue, 0, 0,
        Red, Green, Blue, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint paint = new();
    private readonly Mesh mesh = new();
    private AtlasPage? atlas;

    /// <summary>Spends a little of this frame on rasters that a later one would have to wait for.</summary>
    public static void UploadAhead(SKCanvas canvas, ConcurrentQueue<Raster> rasters)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && rasters.TryDequeue(out var raster))
        {
            if (canvas.Context is GRContext gpu)
                raster.MoveTo(gpu);
        }
    }

    /// <summary>The canvas must have no transform.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<Quad> quads)
    {
        if (canvas.Context is GRContext gpu)
            Upload(gpu, quads);
        int outside = canvas.Save();
        Batch batch = default;
        foreach (ref readonly var quad in quads)
        {
            var corner = quad.IsCrisp ? null : atlas?.CornerOf(quad.Raster);
            var next = new Batch(
                corner is null ? quad.Raster.Shader(quad.IsCrisp) : atlas!.Shader, quad.Glows, quad.Grey,
                quad.Clip.Contains(quad.Target.Bounds) ? null : quad.Clip);
            if (next != batch || mesh.IsFull)
            {
                mesh.Flush(canvas, paint);
                Begin(canvas, batch = next);
            }
            mesh.Add(quad, corner.GetValueOrDefault());
        }
        mesh.Flush(canvas, paint);
        canvas.RestoreToCount(outside);
        paint.Shader = null;
    }

    public void Dispose()
    {
        paint.Dispose();
        greying.Dispose();
        atlas?.Dispose();
    }

    private void Upload(GRContext gpu, ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
            quad.Raster.MoveTo(gpu);
        atlas ??= new AtlasPage(gpu);
        atlas.Take(quads);
    }

    private void Begin(SKCanvas canvas, in Batch batch)
    {
        paint.Shader = batch.Texture;
        paint.BlendMode = batch.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = batch.Grey ? greying : null;
        canvas.Restore();
        canvas.Save();
        if (batch.Clip is { } clip)
            canvas.ClipRect(clip);
    }

    /// <summary>What the quads of one call have in common.</summary>
    private readonly record struct Batch(SKShader Texture, bool Glows, bool Grey, SKRect? Clip);
}
