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
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(5);

    private readonly TintFilters filters = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint paint = new();
    private readonly Mesh mesh = new();
    private AtlasPage? atlas;

    /// <summary>Whether the last frame hid quads whose rasters are not yet where the GPU draws them from.</summary>
    public bool HidesFirstUses { get; private set; }

    /// <summary>
    /// Spends a little of this frame on rasters that a later one would have to wait for: first those of hidden quads,
    /// which are seen once what lies over them goes, then those made in the background.
    /// </summary>
    public void UploadAhead(SKCanvas canvas, ReadOnlySpan<Quad> hidden, ConcurrentQueue<Raster> rasters)
    {
        long start = Stopwatch.GetTimestamp();
        var gpu = canvas.Context as GRContext;
        HidesFirstUses = false;
        foreach (ref readonly var quad in hidden)
        {
            if (gpu is null || !(quad.Raster.IsMovable || AtlasPage.IsNew(quad)))
                continue;
            if (Stopwatch.GetElapsedTime(start) >= UploadTimePerFrame)
            {
                HidesFirstUses = true;
                return;
            }
            Upload(gpu, [quad]);
            // The GPU copies the pixels only when flushed, and that is most of the cost.
            gpu.Flush();
        }
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && rasters.TryDequeue(out var raster))
        {
            if (gpu is not null)
                raster.MoveTo(gpu);
        }
    }

    /// <summary>The canvas must have no transform.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<Quad> quads)
    {
        var gpu = canvas.Context as GRContext;
        if (gpu is not null)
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
            if (gpu is null && quad.Source.IsBox && quad.Target.IsParallelogram)
                DrawAsImage(canvas, quad);
            else
                mesh.Add(quad, corner.GetValueOrDefault());
        }
        mesh.Flush(canvas, paint);
        canvas.RestoreToCount(outside);
        paint.Shader = null;
    }

    public void Dispose()
    {
        paint.Dispose();
        imagePaint.Dispose();
        filters.Dispose();
        atlas?.Dispose();
    }

    private void Upload(GRContext gpu, ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
            quad.Raster.MoveTo(gpu);
        // The page is made when the first small raster is drawn, which is seldom in the first frame.
        if (atlas is null && !AtlasPage.TakesAny(quads))
            return;
        atlas ??= new AtlasPage(gpu);
        atlas.Take(quads);
    }

    private void Begin(SKCanvas canvas, in Batch batch)
    {
        paint.Shader = batch.Texture;
        paint.BlendMode = batch.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = filters.For(Color.White, batch.Grey);
        canvas.Restore();
        canvas.Save();
        if (batch.Clip is { } clip)
            canvas.ClipRect(clip);
    }

    /// <summary>The CPU draws images many times faster than triangles.</summary>
    private void DrawAsImage(SKCanvas canvas, in Quad quad)
    {
        mesh.Flush(canvas, paint);
        imagePaint.BlendMode = quad.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (quad is { IsPlain: true, IsUpright: true, Grey: false })
        {
            (imagePaint.Color, imagePaint.ColorFilter) = (quad.Tint.ToSkia(), null);
            canvas.DrawRect(quad.Target.Bounds, imagePaint);
            return;
        }
        imagePaint.Color = (Color.White with { A = quad.Tint.A }).ToSkia();
        imagePaint.ColorFilter = filters.For(quad.Tint, quad.Grey);
        var sampling = new SKSamplingOptions(quad.IsCrisp ? SKFilterMode.Nearest : SKFilterMode.Linear);
        var (source, target) = (quad.Source.Box, quad.Target);
        if (target.IsBox && target.Box == target.Bounds && source == quad.Source.Bounds)
        {
            canvas.DrawImage(quad.Raster.Image, source, target.Box, sampling, imagePaint);
            return;
        }
        var (across, down) = (target.B - target.A, target.D - target.A);
        // A source that runs backwards is drawn the right way round in a mirrored square.
        var unit = new SKRect(0, 0, Math.Sign(source.Width), Math.Sign(source.Height));
        canvas.SetMatrix(new SKMatrix(
            across.X * unit.Right, down.X * unit.Bottom, target.A.X,
            across.Y * unit.Right, down.Y * unit.Bottom, target.A.Y, 0, 0, 1));
        canvas.DrawImage(quad.Raster.Image, source.Standardized, unit.Standardized, sampling, imagePaint);
        canvas.ResetMatrix();
    }

    /// <summary>What the quads of one call have in common.</summary>
    private readonly record struct Batch(SKShader Texture, bool Glows, bool Grey, SKRect? Clip);
}
