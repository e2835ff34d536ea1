using System.Collections.Immutable;

namespace Fenna.Farm;

/// <summary>One kind of thing in the boost inventory.</summary>
public readonly record struct Boost(BOOSTER_TYPE Type, BOOSTER_TIME Time = BOOSTER_TIME.BOOSTER_TIME_NONE)
{
    private static readonly ImmutableArray<int> boosterTimes = [2, 4, 5, 10, 20, 50, 100, 500];
    private static readonly ImmutableArray<int> seconds = [300, 600, 3600, 14400, 28800, 43200, 604800];
    private static readonly ImmutableArray<string> TimeTexts = ["5m", "10M", "1h", "4h", "8h", "12h", "7d"];

    public static ImmutableArray<BOOSTER_TYPE> TimedTypes { get; } =
        [.. Enum.GetValues<BOOSTER_TYPE>().Where(type => !new Boost(type).IsSeedPack)];

    /// <summary>In the order of the inventory: by factor and duration, then the packs.</summary>
    public static ImmutableArray<Boost> All { get; } =
    [
        .. from type in Enum.GetValues<BOOSTER_TYPE>()
           from time in Enum.GetValues<BOOSTER_TIME>()
           let boost = new Boost(type, time)
           where boost.IsSeedPack == (time == BOOSTER_TIME.BOOSTER_TIME_NONE)
           select boost,
    ];

    public bool IsSeedPack => Type >= BOOSTER_TYPE.BOOSTER_CASH1;

    public int Factor => boosterTimes[(int)Type];

    public int Seconds => seconds[(int)Time];

    public string FactorText => FormattableString.Invariant($"{Factor}x");

    /// <summary>"2x income for 1h", or "Instant seeds".</summary>
    public Phrase Description =>
        IsSeedPack ? TextId.InstantSeeds : Phrase.Join(FactorText, TextId.IncomeFor, TimeTexts[(int)Time]);

    public string Art => Type switch
    {
        BOOSTER_TYPE.BOOSTER_CASH2 => "farm/boosts/sacks",
        _ when IsSeedPack => "farm/boosts/sack",
        _ => FormattableString.Invariant($"farm/boosts/x{Factor}"),
    };

    /// <summary>What a seed pack holds for a farm of this output per cycle.</summary>
    public BigNum Seeds(BigNum output)
    {
        var oneDayCash = output * TimeSpan.SecondsPerDay;
        return Type switch
        {
            BOOSTER_TYPE.BOOSTER_CASH2 => oneDayCash * 6,
            BOOSTER_TYPE.BOOSTER_CASH30M => oneDayCash / 24,
            BOOSTER_TYPE.BOOSTER_CASH1H => oneDayCash / 48,
            _ => oneDayCash,
        };
    }
}
