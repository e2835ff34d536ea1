using System.Numerics;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>Four points in order around a shape, y down.</summary>
internal readonly record struct Corners(SKPoint A, SKPoint B, SKPoint C, SKPoint D)
{
    public Corners(SKRect box)
        : this(new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom))
    {
    }

    /// <summary>For the corners of a box: that box, inside out where it has been mirrored.</summary>
    public SKRect Box => new(A.X, A.Y, C.X, C.Y);

    public bool IsBox => A.Y == B.Y && B.X == C.X && C.Y == D.Y && D.X == A.X;

    public bool IsParallelogram => (A - B + C - D).Length < 0.01f;

    public SKRect Bounds => new(
        Math.Min(Math.Min(A.X, B.X), Math.Min(C.X, D.X)), Math.Min(Math.Min(A.Y, B.Y), Math.Min(C.Y, D.Y)),
        Math.Max(Math.Max(A.X, B.X), Math.Max(C.X, D.X)), Math.Max(Math.Max(A.Y, B.Y), Math.Max(C.Y, D.Y)));

    public Corners Transformed(in Matrix3x2 m) => new(Map(A, m), Map(B, m), Map(C, m), Map(D, m));

    private static SKPoint Map(SKPoint point, in Matrix3x2 m) =>
        new(point.X * m.M11 + point.Y * m.M21 + m.M31, point.X * m.M12 + point.Y * m.M22 + m.M32);
}
