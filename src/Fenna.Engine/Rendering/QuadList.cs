using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>
/// A frame's quads, back to front, rid of what nobody would see: filling pixels is most of a frame's cost.
/// </summary>
internal sealed class QuadList
{
    /// <summary>Fewer pixels than this are not worth cutting out of a quad.</summary>
    private const float LeastCut = 16_000;

    private readonly List<Quad> quads = [];
    private readonly List<Quad> seen = [];
    private readonly List<Quad> hidden = [];
    private readonly List<SKRect> covers = [];

    public void Add(in Quad quad)
    {
        var bounds = quad.Target.Bounds;
        var inside = SKRect.Intersect(bounds, quad.Clip);
        if (AreaOf(inside) > 0)
            quads.Add(inside != bounds && quad.IsUpright ? quad.Cropped(inside) : quad);
    }

    /// <summary>
    /// Darkens all that has been added, as a black veil over it would, but without a pixel more to fill.
    /// </summary>
    public void Dim(float strength)
    {
        var light = new Color(1 - strength, 1 - strength, 1 - strength);
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads))
            quad.Tint *= light;
    }

    /// <summary>Whether opaque quads fill the whole of this box.</summary>
    public bool Hides(SKRect box)
    {
        // Backdrops may come in bands, one above the other.
        for (float top = float.NaN; box.Top < box.Bottom && box.Top != top;)
        {
            top = box.Top;
            foreach (ref var quad in CollectionsMarshal.AsSpan(quads))
            {
                var cover = quad.Cover;
                if (cover.Left <= box.Left && cover.Right >= box.Right && cover.Top <= box.Top)
                    box.Top = Math.Max(box.Top, cover.Bottom);
            }
        }
        return box.Top >= box.Bottom;
    }

    /// <summary>The quads that the last <see cref="TakeSeen"/> left out whole, as something opaque lies over them.</summary>
    public ReadOnlySpan<Quad> Hidden => CollectionsMarshal.AsSpan(hidden);

    /// <summary>Ends the frame: what is left of the quads where nothing opaque lies over them.</summary>
    public ReadOnlySpan<Quad> TakeSeen()
    {
        seen.Clear();
        hidden.Clear();
        covers.Clear();
        var all = CollectionsMarshal.AsSpan(quads);
        for (int i = all.Length - 1; i >= 0; i--)
        {
            KeepUncovered(all[i], firstCover: 0);
            if (AreaOf(all[i].Target.Bounds) >= LeastCut && all[i].Cover is var cover && AreaOf(cover) >= LeastCut)
                covers.Add(cover);
        }
        quads.Clear();
        seen.Reverse();
        return CollectionsMarshal.AsSpan(seen);
    }

    private static float AreaOf(SKRect box) => Math.Max(0, box.Width) * Math.Max(0, box.Height);

    private void KeepUncovered(in Quad quad, int firstCover)
    {
        var all = quad.Target.Bounds;
        for (int i = firstCover; i < covers.Count; i++)
        {
            var covered = SKRect.Intersect(all, covers[i]);
            if (covered == all)
            {
                hidden.Add(quad);
                return;
            }
            if (AreaOf(covered) < LeastCut || !quad.IsUpright)
                continue;
            ReadOnlySpan<SKRect> around =
            [
                all with { Bottom = covered.Top },
                all with { Top = covered.Bottom },
                covered with { Left = all.Left, Right = covered.Left },
                covered with { Left = covered.Right, Right = all.Right },
            ];
            foreach (var part in around)
            {
                if (AreaOf(part) > 0)
                    KeepUncovered(quad.Cropped(part), i + 1);
            }
            return;
        }
        seen.Add(quad);
    }
}
