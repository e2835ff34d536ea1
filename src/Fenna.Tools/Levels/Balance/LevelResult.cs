/*
 * Condenses the attempts at a level into win figures, faults and one comma-separated row.
 */
namespace Fenna.Tools;

/// <summary>The bot's attempts at one level.</summary>
public sealed record LevelResult(int Level, IReadOnlyList<Attempt> Attempts)
{
    /// <summary>
    /// Must keep the column order of Line; stars0 to stars3 match a StarCount of 3.
    /// </summary>
    public const string Header = "level,runs,wins,stars0,stars1,stars2,stars3,faults";

    public int Wins => Attempts.Count(attempt => attempt.IsWon);

    /// <summary>
    /// Without attempts this is NaN, as 0 is divided by 0.
    /// </summary>
    public float WinRate => (float)Wins / Attempts.Count;

    public IEnumerable<Exception> Faults => Attempts.Select(attempt => attempt.Fault).OfType<Exception>();

    public string Line => string.Join(',', (int[])[Level, Attempts.Count, Wins, .. WinsByStars, Faults.Count()]);

    private IEnumerable<int> WinsByStars => Enumerable.Range(0, LevelDataManager.StarCount + 1)
        .Select(stars => Attempts.Count(attempt => attempt.IsWon && attempt.Stars == stars));
}
