/*
 * A box kept as its four edges, for hit tests, clipping and bounds; nothing sorts the edges, so
 * crossed ones give a negative size and count as empty.
 */
using System.Numerics;

namespace Fenna.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vec2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static Rect Around(Vec2 center, Vec2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);

    /// <summary>
    /// Points on an edge count as inside.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Rectangles that lie apart give crossed edges: 0 to 2 with 5 to 8 gives Left 5 and Right 2,
    /// which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom),
        Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(Center.Transformed(m), new Vec2(
        Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height,
        Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height));
}
