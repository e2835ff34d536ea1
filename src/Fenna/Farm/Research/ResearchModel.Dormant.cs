using System.Collections.Immutable;

namespace Fenna.Farm;

// The prices of research, which no screen sells.
public sealed partial class ResearchModel
{
    public static readonly ImmutableArray<int> gearBuyPrices = [99, 999];

    /// <summary>The gears that each level of any item takes.</summary>
    public static readonly ImmutableArray<int> upgradeGears = [10, 1, 2, 3, 5, 7, 10, 10, 10, 10, 10];

    /// <summary>The seeds that each further gear costs: 1.7 times the one before.</summary>
    public static IEnumerable<string> gearPrices => Enumerable.Range(0, 673).Select(index => index switch
    {
        0 => "8.51aa",
        577 => "79.2bs",
        _ => ThreeDigits(8.5e15 * Math.Pow(1.7, index)),
    });

    private static string ThreeDigits(double amount)
    {
        int unit = (int)Math.Log10(amount) / 3;
        return new BigNum((float)(amount / Math.Pow(1000, unit))).GetString() + BigNum.uintString[unit];
    }
}
