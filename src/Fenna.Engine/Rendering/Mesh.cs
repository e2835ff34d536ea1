using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>
/// Quads gathered for one call to the canvas. It goes to Skia's C functions itself, because SkiaSharp's vertices take
/// only whole arrays and leave garbage behind at every call.
/// </summary>
internal sealed partial class Mesh
{
    private const string Skia = "libSkiaSharp";
    private const int MostQuads = 1024;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];
    private static readonly ushort[] Indices =
        [.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];

    private readonly Corners[] targets = new Corners[MostQuads];
    private readonly Corners[] sources = new Corners[MostQuads];
    private readonly uint[] colors = new uint[4 * MostQuads];
    private int count;

    public bool IsFull => count == MostQuads;

    /// <param name="corner">Where the quad's raster lies in the texture.</param>
    public void Add(in Quad quad, SKPoint corner)
    {
        var source = quad.Source;
        targets[count] = quad.Target;
        sources[count] = new Corners(source.A + corner, source.B + corner, source.C + corner, source.D + corner);
        colors.AsSpan(4 * count++, 4).Fill((uint)quad.Tint.ToSkia());
    }

    /// <summary>Draws the quads with the paint's shader as their texture, and starts afresh.</summary>
    public void Flush(SKCanvas canvas, SKPaint paint)
    {
        if (count == 0)
            return;
        nint vertices = MakeVertices(
            SKVertexMode.Triangles, 4 * count, MemoryMarshal.AsBytes(targets.AsSpan()),
            MemoryMarshal.AsBytes(sources.AsSpan()), colors, 6 * count, Indices);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        count = 0;
    }

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, ReadOnlySpan<byte> positions, ReadOnlySpan<byte> texturePositions,
        ReadOnlySpan<uint> colors, int indexCount, ReadOnlySpan<ushort> indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
