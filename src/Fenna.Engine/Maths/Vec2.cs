/*
 * Immutable arithmetic on pairs of floats, by component; angles come and go in degrees and are
 * radians only inside the MathF calls.
 */
using System.Numerics;

namespace Fenna.Engine;

/// <summary>A point, size or scale. Written as <c>(x, y)</c>, or as one number for both axes.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>The direction in degrees, counter-clockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    /// <summary>
    /// The test keeps a zero vector zero, where dividing by its length would give NaN.
    /// </summary>
    public Vec2 Normalized => Length > 0 ? this / Length : Zero;

    public static Vec2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>
    /// Does not clamp t: 1.5 lands half the distance beyond the end.
    /// </summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>
    /// The point is a row vector, so in a product of matrices the left one is applied first.
    /// </summary>
    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static implicit operator Vec2(float both) => new(both, both);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Not a dot product: (2, 3) * (4, 5) is (8, 15).
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
}
