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

    private static readonly ValueRange<int> Years = new(2000, 2199);
    private static readonly ValueRange<int> Amount = new(1, int.MaxValue);
    private static readonly ValueRange<int> Level = new(1, LevelDataManager.levelIndexMax);

    /// <summary>
    /// Reads a reply over these values. Each section stands alone: one that cannot be read keeps what it had, and
    /// so does a value that makes no sense.
    /// </summary>
    /// <returns>The server's time, null if it cannot be read; and the values.</returns>
    public (DateTime? Time, RemoteConfig Config) ReadReply(string reply)
    {
        string[] sections = reply.Split('*');
        string Section(int index) => index < sections.Length ? sections[index] : "";

        var config = this;
        if (Numbers(Section(1)) is [var refill, var moreLives, var unlimited, ..])
            config = config.WithLivesPrices(refill, moreLives, unlimited);
        if (Numbers(Section(2)) is { Length: > 0 } rateLevels)
            config = config with { RateLevels = Level.OrAll(rateLevels, RateLevels) };
        if (Numbers(Section(3)) is [var maxGems, var minBuyGems, .. var openLevels])
            config = config.WithPiggy(maxGems, minBuyGems, openLevels);
        return (Moment(sections[0]), config);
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
        section.Trim(), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && Years.Holds(time.Year) ? time : null;

    // The first item of a section is a label. Null if any other item is not a number.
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

    private RemoteConfig WithLivesPrices(params int[] prices) =>
        this with { LivesPrices = [.. prices.Select((price, i) => Amount.Or(price, LivesPrices[i]))] };

    // The line above which the pig can be bought may not lie above its top.
    private RemoteConfig WithPiggy(int maxGems, int minBuyGems, int[] openLevels)
    {
        int top = Amount.Or(maxGems, PiggyMaxGems);
        int line = new ValueRange<int>(Amount.Lowest, top).Or(minBuyGems, PiggyMinBuyGems);
        (top, line) = line <= top ? (top, line) : (PiggyMaxGems, PiggyMinBuyGems);
        return this with
        {
            PiggyMaxGems = top,
            PiggyMinBuyGems = line,
            PiggyOpenLevels = Level.OrAll(openLevels, PiggyOpenLevels),
        };
    }
}
