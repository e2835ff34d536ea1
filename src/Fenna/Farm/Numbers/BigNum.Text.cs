using System.Collections.Immutable;

namespace Fenna.Farm;

public readonly partial struct BigNum
{
    private const int UnknownSuffixUnit = 10;
    private const float SmallestWithoutDecimals = 1e7f;

    /// <summary>The suffix of each unit: none, K, M, B, T, then aa to bz.</summary>
    public static readonly ImmutableArray<string> uintString =
    [
        "", "K", "M", "B", "T",
        .. from first in "ab" from second in "abcdefghijklmnopqrstuvwxyz" select string.Concat(first, second),
    ];

    /// <summary>Reads a text such as "614ac". A text that holds no number reads as zero.</summary>
    public BigNum(string text)
    {
        _ = TryParse(text, out this);
    }

    /// <summary>
    /// An amount from the save. One that the comparisons call negative reads as nothing: no gain that fell short of
    /// it would ever be taken.
    /// </summary>
    public static BigNum FromSave(string text) => new BigNum(text) is var amount && amount < Zero ? Zero : amount;

    /// <summary>False when the text holds no number or ends in an unknown suffix.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out BigNum amount)
    {
        int suffixLength = text is [] or [.., >= '0' and <= '9'] ? 0
            : text is [_] or [.., >= '0' and <= '9', _] ? 1
            : 2;
        const NumberStyles Mantissa =
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
        if (!float.TryParse(text[..^suffixLength], Mantissa, CultureInfo.InvariantCulture, out float mantissa)
            || !float.IsFinite(mantissa))
        {
            amount = Zero;
            return false;
        }

        int unit = UnitOf(text[^suffixLength..]);
        amount = Normalised(mantissa, unit < 0 ? UnknownSuffixUnit : unit);
        return unit >= 0;
    }

    /// <summary>The saved form, with every digit.</summary>
    public string GetRealString() => MantissaText(bigNumValue) + uintString[unitIndex];

    /// <summary>The display form: three digits and a suffix, or a whole number below 1000.</summary>
    public string GetStringForShow() => unitIndex == 0 ? WholeText() : GetString();

    /// <summary>Like the display form, but small amounts keep their decimals.</summary>
    public string GetString() => RoundedText(bigNumValue < 10 ? 2 : bigNumValue < 100 ? 1 : 0);

    /// <summary>The form whose sign decides comparisons.</summary>
    public string GetNumText() => unitIndex == 0 ? WholeText() : RoundedText(2);

    /// <summary>The amount as the player reads it off a label.</summary>
    public BigNum AsShown() => new(GetStringForShow());

    public override string ToString() => GetRealString();

    private static int UnitOf(ReadOnlySpan<char> suffix) => suffix switch
    {
        [] => 0,
        [char letter] when "KMBT".Contains(letter) => "KMBT".IndexOf(letter) + 1,
        ['a' or 'b', >= 'a' and <= 'z'] => 5 + ((suffix[0] - 'a') * 26) + (suffix[1] - 'a'),
        _ => -1,
    };

    private static string MantissaText(float mantissa) =>
        mantissa == 0 ? "0" : mantissa.ToString("G7", CultureInfo.InvariantCulture);

    private string WholeText() =>
        Math.Abs(bigNumValue) < 1 ? "0" : Math.Truncate(bigNumValue).ToString("F0", CultureInfo.InvariantCulture);

    private string RoundedText(int decimals)
    {
        if (Math.Abs(bigNumValue) >= SmallestWithoutDecimals)
        {
            return GetRealString();
        }

        // Round the seven decimal digits, not the float: 1.015 lies just below its half and must still give 1.02.
        decimal digits = decimal.Parse(MantissaText(bigNumValue), NumberStyles.Float, CultureInfo.InvariantCulture);
        return MantissaText((float)Math.Round(digits, decimals, MidpointRounding.ToEven)) + uintString[unitIndex];
    }
}
