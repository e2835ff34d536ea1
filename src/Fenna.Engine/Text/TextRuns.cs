using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Fenna.Engine;

/// <summary>Cuts a text into runs of one colour and one font.</summary>
public static partial class TextRuns
{
    private const string Latin = "Noto Sans";
    private const char FirstSyllable = '\uAC00', LastSyllable = '\uD7AF', WordJoiner = '\u2060';

    public static List<(string Text, string Family, Color Color)> Split(string text, Color color, string language)
    {
        var runs = new List<(string, string, Color)>();
        // Splitting on a pattern with one group gives text and tags in turn.
        string[] pieces = ColorTag().Split(text);
        for (int i = 0; i < pieces.Length; i += 2)
        {
            var pieceColor = i > 0 && pieces[i - 1].Split('#') is [_, var hex]
                ? Color.Hex(int.Parse(hex.AsSpan(0, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture))
                : color;
            AddByScript(runs, pieces[i], pieceColor, language);
        }
        return runs;
    }

    /// <summary>
    /// Korean is written in words with blanks between them, and reads badly when a word is split between its
    /// syllables, which the line breaker would otherwise allow. A word joiner between two syllables forbids it.
    /// </summary>
    public static string KeepKoreanWordsWhole(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange(FirstSyllable, LastSyllable))
            return text;
        var joined = new StringBuilder(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && IsSyllable(text[i - 1]) && IsSyllable(text[i]))
                joined.Append(WordJoiner);
            joined.Append(text[i]);
        }
        return joined.ToString();
    }

    /// <summary>Whether a line may end between any two characters of this script, as in Chinese and Japanese.</summary>
    public static bool BreaksAnywhere(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsSyllable(char character) => character is >= FirstSyllable and <= LastSyllable;

    private static void AddByScript(List<(string, string, Color)> runs, string text, Color color, string language)
    {
        for (int start = 0, end; start < text.Length; start = end)
        {
            string family = FamilyOf(text[start], language) ?? Latin;
            end = start + 1;
            while (end < text.Length && (FamilyOf(text[end], language) ?? family) == family)
                end++;
            runs.Add((text[start..end], family, color));
        }
    }

    // Null for blanks and joiners, which stay with the run before them.
    private static string? FamilyOf(char character, string language) => (int)character switch
    {
        ' ' or '\n' or 0x200C or 0x200D => null,
        (>= 0x0600 and <= 0x077F) or (>= 0xFB50 and <= 0xFEFF) => "Noto Sans Arabic",
        >= 0x0900 and <= 0x097F => "Noto Sans Devanagari",
        >= FirstSyllable and <= LastSyllable => "Noto Sans CJK KR",
        var code when BreaksAnywhere(code) => language == "ja" ? "Noto Sans CJK JP" : "Noto Sans CJK TC",
        _ => Latin,
    };

    [GeneratedRegex("<(color=#[0-9A-Fa-f]{6,8}|/color)>")]
    private static partial Regex ColorTag();
}
