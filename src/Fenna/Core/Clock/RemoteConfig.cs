namespace Fenna.Core;

/// <summary>The values that the server can change without a new build.</summary>
public sealed record RemoteConfig(
    IReadOnlyList<int> LivesPrices,
    IReadOnlyList<int> RateLevels,
    int PiggyMaxGems,
    int PiggyMinBuyGems,
    IReadOnlyList<int> PiggyOpenLevels)
{
    public static readonly RemoteConfig BuiltIn =
        new([99, 199, 299], [5, 9, 15, 22, 32, 43, 57, 69, 80, 102], 500, 250, [6, 10, 15, 80, 130, 152]);

    private const string TimeFormat = "yyyy-M-d H:m:s";

    /// <summary>
    /// Reads a reply over these values. Null if any of it is malformed: half a reply is worse than none.
    /// </summary>
    public (DateTime Time, RemoteConfig Config)? ReadReply(string reply)
    {
        if (reply.Split('*') is not [var clock, var lives, var rating, var piggy, ..]
            || Moment(clock) is not { } time
            || Numbers(lives) is not [var small, var medium, var large, ..]
            || Numbers(rating) is not { } rateLevels
            || Numbers(piggy) is not [var maxGems, var minBuyGems, .. var openLevels])
            return null;
        return (time, new RemoteConfig(
            [small, medium, large],
            rateLevels.Length > 0 ? rateLevels : RateLevels,
            maxGems,
            minBuyGems,
            openLevels.Length > 0 ? openLevels : PiggyOpenLevels));
    }

    /// <summary>The reply of a server that has these values.</summary>
    public string WriteReply(DateTime time) => string.Join('*',
        time.ToString(TimeFormat, CultureInfo.InvariantCulture),
        Section("lives", LivesPrices),
        Section("rate", RateLevels),
        Section("piggy", [PiggyMaxGems, PiggyMinBuyGems, .. PiggyOpenLevels]));

    private static string Section(string label, IEnumerable<int> numbers) =>
        label + string.Concat(numbers.Select(number => FormattableString.Invariant($"#{number}")));

    private static DateTime? Moment(string section) => DateTime.TryParseExact(
        section.Trim(), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    // The first item of a section is a label.
    private static int[]? Numbers(string section)
    {
        string[] items = section.Split('#')[1..];
        int[] numbers = new int[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            if (!int.TryParse(items[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
