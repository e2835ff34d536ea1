/*
 * Flattens a smooth curve into straight pieces once, in the constructor, so that At only has to
 * search the running distances and interpolate. Append grows both lists together, so an index
 * means the same point in each.
 */
namespace Fenna.Engine;

/// <summary>A Catmull-Rom curve through points, walked at an even pace.</summary>
public sealed class Spline
{
    private const int Resolution = 10;

    private readonly List<Vec2> samples = [];
    private readonly List<float> distances = [];

    public Spline(IReadOnlyList<Vec2> points)
    {
        int last = points.Count - 1;
        Append(points[0]);
        for (int i = 0; i < last; i++)
        {
            for (int step = 1; step < Resolution; step++)
            {
                // The first and last segments lack an outer neighbour, so the end point itself
                // stands in for it.
                Append(Blend(points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)],
                    (float)step / Resolution));
            }
            Append(points[i + 1]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the length.</summary>
    public Vec2 At(float t)
    {
        float distance = Math.Clamp(t, 0, 1) * Length;
        int next = distances.BinarySearch(distance);
        if (next >= 0)
            return samples[next];
        next = ~next;
        // The distance lies strictly between two entries here, so the divisor is above zero. With
        // distances 0, 4 and 10, a t of 0.7 gives 7, next = 2 and within = 0.5.
        float within = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vec2.Lerp(samples[next - 1], samples[next], within);
    }

    private static Vec2 Blend(Vec2 a, Vec2 b, Vec2 c, Vec2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

    private void Append(Vec2 point)
    {
        distances.Add(samples.Count == 0 ? 0 : Length + Vec2.Distance(samples[^1], point));
        samples.Add(point);
    }
}
