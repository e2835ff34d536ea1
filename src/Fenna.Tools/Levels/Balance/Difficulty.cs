namespace Fenna.Tools;

/// <summary>How hard each level is meant to be.</summary>
public static class Difficulty
{
    public const int FewestMoves = 12;
    public const int MostMoves = 45;
    public const int LastTeachingLevel = 10;

    private const int LastWarmUpLevel = 20;
    private const int LastEarlyLevel = 50;
    private const float DebutWinRate = 0.85f;

    /// <summary>By the level's last digit: hard on the ten, a breather after it, a smaller wave between.</summary>
    private static readonly float[] Wave = [0.42f, 0.75f, 0.58f, 0.52f, 0.5f, 0.47f, 0.6f, 0.52f, 0.5f, 0.48f];

    public static bool IsHard(int level) => level % Wave.Length == 0;

    public static bool IsRelief(int level) => IsHard(level - 1);

    /// <summary>The share of its attempts that the bot should win.</summary>
    public static float WinRate(Recipe recipe) => recipe.Number switch
    {
        <= LastTeachingLevel => 1,
        _ when recipe.IsDebut => DebutWinRate,
        <= LastWarmUpLevel => Eased(recipe.Number, 0.7f),
        <= LastEarlyLevel => Eased(recipe.Number, 0.22f),
        _ => Eased(recipe.Number, 0),
    };

    /// <summary>The wave, with a share of its losses forgiven.</summary>
    private static float Eased(int level, float mercy) => float.Lerp(Wave[level % Wave.Length], 1, mercy);
}
