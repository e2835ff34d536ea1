namespace Fenna.Engine;

/// <summary>A range of numbers. Written as <c>(min, max)</c>, or as one number for a fixed value.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float At(float t) => Min + (Max - Min) * t;

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);
    public static implicit operator Interval(float value) => new(value, value);
}
