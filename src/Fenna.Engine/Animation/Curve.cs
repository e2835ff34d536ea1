namespace Fenna.Engine;

/// <summary>A value over the time from 0 to 1, running smoothly through its keys without overshooting them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    private Curve((float Time, float Value)[] keys, bool linear)
    {
        this.keys = keys;
        slopes = linear ? [] : [.. keys.Select((_, i) => SlopeAt(i))];
    }

    /// <summary>Keys spread evenly over the time.</summary>
    public static Curve Of(params float[] values) => new(Spread(values), linear: false);

    /// <summary>Keys at given fractions of the time; two at the same time make a jump.</summary>
    public static Curve Of(params (float Time, float Value)[] keys) => new(keys, linear: false);

    /// <summary>Evenly spread keys joined by straight lines.</summary>
    public static Curve Linear(params float[] values) => new(Spread(values), linear: true);

    public float At(float t)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= t)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float u = (t - from.Time) / span;
        if (slopes.Length == 0)
            return float.Lerp(from.Value, to.Value, u);
        float bend = span * u * (1 - u) * ((1 - u) * slopes[next - 1] - u * slopes[next]);
        return float.Lerp(from.Value, to.Value, u * u * (3 - 2 * u)) + bend;
    }

    private static (float, float)[] Spread(float[] values) =>
        [.. values.Select((value, i) => (i / Math.Max(values.Length - 1f, 1), value))];

    // Flat at peaks and at open ends; a curve that ends where it began flows on through the seam.
    private float SlopeAt(int i)
    {
        int last = keys.Length - 1;
        if (last < 2 || ((i == 0 || i == last) && keys[0].Value != keys[last].Value))
            return 0;
        float before = Secant(i == 0 ? last - 1 : i - 1);
        float after = Secant(i == last ? 0 : i);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Secant(int i) =>
        keys[i + 1].Time > keys[i].Time ? (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time) : 0;
}
