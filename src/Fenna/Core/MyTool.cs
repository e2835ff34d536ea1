namespace Fenna.Core;

/// <summary>The path on which a collected piece flies to its goal.</summary>
public static class MyTool
{
    /// <summary>The points of an arc from start to end.</summary>
    /// <param name="bend">0 is a shallow arc, 1 a half circle.</param>
    /// <param name="smooth">The number of points, at least 2.</param>
    /// <param name="isDeasil">Runs clockwise, bulging to the left of the way.</param>
    public static Vec2[] GetLerpCurve(Vec2 startPos, Vec2 endPos, float bend, int smooth, bool isDeasil)
    {
        var chord = endPos - startPos;
        var side = isDeasil ? new Vec2(chord.Y, -chord.X) : new Vec2(-chord.Y, chord.X);
        var center = (startPos + endPos) / 2 + side * (1 - bend);
        var radius = startPos - center;
        float sweep = 2 * new Vec2(1 - bend, 0.5f).Angle * (isDeasil ? -1 : 1);

        var points = new Vec2[smooth];
        for (int i = 0; i < smooth; i++)
            points[i] = center + Vec2.FromAngle(radius.Angle + sweep * i / (smooth - 1)) * radius.Length;
        (points[0], points[^1]) = (startPos, endPos);
        return points;
    }
}
