using nkast.Aether.Physics2D.Common;

namespace Fenna.Engine;

/// <summary>The solver is tuned for things about a metre across, so it works in world units.</summary>
internal static class Metres
{
    public static Vector2 ToMetres(this Vec2 units) => new(units.X / Stage.Unit, units.Y / Stage.Unit);

    public static Vec2 ToUnits(this Vector2 metres) => new(metres.X * Stage.Unit, metres.Y * Stage.Unit);
}
