namespace Fenna.Engine;

/// <summary>A seeded random source: the same seed gives the same draws.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
