/*
 * Pins down how BigNum reads, computes, compares and shows amounts, as a table of named examples.
 * One test runs the whole table under two locales, so a result that depends on the decimal sign
 * fails in one of them. N builds an amount from text, Parts shows its stored value and unit, and
 * Relations lists the comparisons that hold.
 */
namespace Fenna.Tests;

public class BigNumTests
{
    /// <summary>
    /// Each result is a function, so it is worked out under the locale the test has set and not
    /// when the table is built. Units count from 0 for none through K, M, B and T to aa at 5, so ac
    /// is 7, ar is 22 and bz, the last, is 56. Sums move up a unit at 1000: 999K and 1K give 1M. A
    /// product beyond bz has no further unit and stays 6000bz.
    /// </summary>
    private static readonly (string Name, Func<object> Actual, string Expected)[] Examples =
    [
        ("read with a point", () => Parts(N("614.ac")), "614 at 7"),
        ("read two letters", () => Parts(N("1.47ar")), "1.47 at 22"),
        ("read the last unit", () => Parts(N("5000bz")), "5000 at 56"),
        ("read plain", () => Parts(N("10")), "10 at 0"),
        ("read up a unit", () => N("1000"), "1K"),
        ("read down a unit", () => Parts(N("0.5K")), "500 at 0"),
        ("read an exponent", () => Parts(N("1.5E+07")), "15 at 2"),
        ("read an unknown suffix", () => N("3zz"), "3af"),
        ("read rubbish", () => N("seeds"), "0"),
        ("negative stays plain", () => Parts(N("-5000")), "-5000 at 0"),
        ("negative keeps its unit", () => Parts(N("-0.5K")), "-0.5 at 1"),
        ("a float is not normalised", () => new BigNum(15e6f), "1.5E+07"),
        ("carry", () => N("999K") + N("1K"), "1M"),
        ("far smaller is ignored", () => N("3") + N("2aa"), "2aa"),
        ("minus far larger", () => N("3") - N("2aa"), "-2aa"),
        ("below zero", () => N("1K") - N("2K"), "-1K"),
        ("exact zero", () => N("2K") - N("2K"), "0"),
        ("eighth digit is lost", () => N("1M") + N("0.4"), "1M"),
        ("times zero", () => (N("2K") * 0).GetStringForShow(), "0K"),
        ("zero with a unit", () => (N("2K") * 0) + N("7"), "7"),
        ("third", () => N("1K") / 3, "333.3333"),
        ("product", () => N("2K") * N("3M"), "6B"),
        ("product past the last unit", () => N("2bz") * N("3K"), "6000bz"),
        ("quotient", () => N("6M") / N("2K"), "3K"),
        ("quotient four units apart", () => N("6aa") / N("2K"), "3T"),
        ("quotient five units apart", () => N("6ab") / N("2K"), "3aa"),
        ("quotient too small", () => N("2K") / N("6ab"), "0"),
        ("tiny quotient", () => N("2K") / N("6aa"), "3.333333E-13"),
        ("no carry on display", () => N("999.6K").GetStringForShow(), "1000K"),
        ("display to ten", () => N("9.996K").GetStringForShow(), "10K"),
        ("one decimal", () => N("12.345K").GetStringForShow(), "12.3K"),
        ("no decimal", () => N("123.45K").GetStringForShow(), "123K"),
        ("half up to even", () => N("1.015K").GetStringForShow(), "1.02K"),
        ("half down to even", () => N("1.005K").GetStringForShow(), "1K"),
        ("display truncates", () => N("5.678").GetStringForShow(), "5"),
        ("income rounds", () => N("5.678").GetString(), "5.68"),
        ("less than one apart", () => Relations("5.5", "6"), "<= >="),
        ("just short", () => Relations("999", "1K"), ">="),
        ("short by a rounding", () => Relations("1.996K", "2K"), ">="),
        ("equal", () => Relations("1K", "1K"), "<= >="),
        ("less", () => Relations("10", "11"), "< <="),
        ("greater", () => Relations("1aa", "990T"), "> >="),
    ];

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void AmountsAreReadComputedAndShownAlikeInEveryLocale(string locale)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // The culture outlives the test on its thread, so it is put back even when a row fails.
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            // Makes sure that the locale is really in force, for otherwise the German run would
            // prove nothing.
            Assert.Equal(locale == "de-DE" ? "1,5" : "1.5", 1.5.ToString());
            // The name stands on both sides so that a failure tells its row. Turning the result
            // into text here also puts BigNum's own formatting to the test.
            Assert.All(Examples, row => Assert.Equal($"{row.Name}: {row.Expected}", $"{row.Name}: {row.Actual()}"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static BigNum N(string text) => new(text);

    /// <summary>
    /// Written invariantly, so a comma can't come from the helper itself. Unlike the shown text,
    /// this tells 1000 without a unit from 1K.
    /// </summary>
    private static string Parts(BigNum n) => FormattableString.Invariant($"{n.bigNumValue} at {n.unitIndex}");

    /// <summary>
    /// Signs come in the fixed order &lt;, &gt;, &lt;=, &gt;=. For 5.5 and 6 the text is "&lt;=
    /// &gt;=", as neither strict comparison holds.
    /// </summary>
    private static string Relations(string left, string right)
    {
        (BigNum a, BigNum b) = (N(left), N(right));
        (string Sign, bool Holds)[] relations = [("<", a < b), (">", a > b), ("<=", a <= b), (">=", a >= b)];
        return string.Join(' ', relations.Where(relation => relation.Holds).Select(relation => relation.Sign));
    }
}
