namespace Fenna.Text;

/// <summary>
/// A number with its noun, in the form that the number asks for. A cell may hold a noun's forms split by '|', in the
/// order of its language's classes below, each with '#' where the number goes (or none, where the words say it);
/// a cell of one form follows the number. Its blanks are no-break spaces, so that a line never parts the number from
/// its noun nor the noun's words from each other.
/// </summary>
public static class Counted
{
    private const char NoBreakSpace = '\u00A0';

    public static Phrase Of(int count, int nounId) => new(() => Say(count, nounId, Language.currentLanguage));

    public static string Say(int count, int nounId, int language)
    {
        var forms = TextTable.Cell(nounId, language).Split('|');
        string form = forms[Math.Min(FormOf(count, TextTable.Codes[language]), forms.Length - 1)];
        string number = count.ToString(CultureInfo.InvariantCulture);
        string said = forms.Length == 1 ? "# " + form : form;
        return said.Replace(' ', NoBreakSpace).Replace("#", number, StringComparison.Ordinal);
    }

    /// <summary>
    /// The class of a whole number: for ru and uk one, few, many; for ar zero, one, two, few, many, other; for the
    /// rest one and other, where fr, pt, hi and fa count 0 as one, and ur, like en, only 1. A cell of one form, as in
    /// the languages whose nouns keep their form after a number, serves every class.
    /// </summary>
    private static int FormOf(int n, string language) => language switch
    {
        "ru" or "uk" => (n % 10, n % 100) switch
        {
            (1, not 11) => 0,
            ( >= 2 and <= 4, not (>= 12 and <= 14)) => 1,
            _ => 2,
        },
        "ar" => n switch
        {
            0 => 0,
            1 => 1,
            2 => 2,
            _ when n % 100 is >= 3 and <= 10 => 3,
            _ when n % 100 is >= 11 => 4,
            _ => 5,
        },
        "fr" or "pt" or "hi" or "fa" => n <= 1 ? 0 : 1,
        _ => n == 1 ? 0 : 1,
    };
}
