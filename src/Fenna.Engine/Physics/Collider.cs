using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Fenna.Engine;

/// <summary>A body's shape around its node's origin, in its world's units: the node's scale plays no part.</summary>
public sealed class Collider
{
    private const float Density = 1;

    private Collider(Shape shape) => Shape = shape;

    internal Shape Shape { get; }

    public static Collider Circle(float radius, Vec2 center = default) =>
        new(new CircleShape(radius / Stage.Unit, Density) { Position = center.ToMetres() });

    public static Collider Box(Vec2 size, Vec2 center = default)
    {
        var half = (size / 2).ToMetres();
        return new(new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, center.ToMetres(), 0), Density));
    }
}
