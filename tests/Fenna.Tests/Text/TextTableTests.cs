/*
 * Checks the table of translations for form, grammar, script and font coverage. Row 0 holds the
 * language codes and column 0 the row numbers, so languages and texts both count from 1. Most
 * tests query the whole table for faulty cells and expect none, which makes a failure list the
 * offending cells. TextsOf adds the desktop host's texts for the script and font tests.
 */
using System.Text.RegularExpressions;
using Fenna.Desktop;
using SkiaSharp;

namespace Fenna.Tests;

public class TextTableTests
{
    [Fact]
    public void Every_cell_holds_a_plain_trimmed_text()
    {
        var faulty =
            from row in Enumerable.Range(0, TextTable.LastRow + 1)
            from column in Enumerable.Range(0, TextTable.LanguageCount + 1)
            let text = TextTable.Cell(row, column)
            where string.IsNullOrEmpty(text) || text != text.Trim() || text.IndexOfAny(['\t', '\r', '{', '}']) >= 0
            select (row, column);

        Assert.Empty(faulty);
    }

    /// <summary>A noun with forms has one for each class of its language's numbers, and each says where the number goes.</summary>
    [Fact]
    public void A_nouns_forms_match_the_classes_of_its_language()
    {
        // Forms are separated by '|' and '#' marks the place of the number. A Russian noun thus
        // needs three forms with one '#' each; an Arabic one needs six, where those at index 1 and
        // 2 may go without. Texts with a single form are skipped.
        var faulty =
            from row in Enumerable.Range(1, TextTable.LastRow)
            from language in Enumerable.Range(1, TextTable.LanguageCount)
            let forms = TextTable.Cell(row, language).Split('|')
            where forms.Length > 1
            let code = TextTable.Codes[language]
            let classes = code switch { "ru" or "uk" => 3, "ar" => 6, _ => 2 }
            // Arabic names one and two in words.
            where forms.Length != classes
                || forms.Where((form, index) => !(code == "ar" && index is 1 or 2)).Any(form => form.Count(c => c == '#') != 1)
            select (row, code);

        Assert.Empty(faulty);
    }

    /// <summary>
    /// A noun that English counts in forms is counted in forms in every language whose nouns change with their number;
    /// the others put a number before the one form.
    /// </summary>
    [Fact]
    public void A_counted_noun_has_forms_wherever_its_language_tells_one_from_more()
    {
        string[] oneForm = ["fa", "tr", "ja", "ko", "zh", "vi"];
        // Equality catches both mistakes: forms in a language listed in oneForm (true and true),
        // and no forms in one that is not (false and false).
        var faulty =
            from row in Enumerable.Range(1, TextTable.LastRow)
            where TextTable.Cell(row, Language.English).Contains('|')
            from language in Enumerable.Range(1, TextTable.LanguageCount)
            let code = TextTable.Codes[language]
            where TextTable.Cell(row, language).Contains('|') == oneForm.Contains(code)
            select (row, code);

        Assert.Empty(faulty);
    }

    /// <summary>
    /// Each text needs at least one character of the script and no three Latin letters in a row, so
    /// short abbreviations may stay. Japanese also accepts a bare "OK", which has no character of
    /// its script.
    /// </summary>
    [Theory]
    [InlineData(@"\p{IsArabic}", "ar", "ur", "fa")]
    [InlineData(@"\p{IsCyrillic}", "ru", "uk")]
    [InlineData(@"\p{IsDevanagari}", "hi")]
    [InlineData(@"\p{IsHangulSyllables}", "ko")]
    [InlineData(@"\p{IsCJKUnifiedIdeographs}", "zh")]
    [InlineData(@"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]|^OK$", "ja")]
    public void A_language_with_its_own_script_has_no_English_left(string script, params string[] codes)
    {
        var faulty =
            from code in codes
            from text in TextsOf(code)
            where !Regex.IsMatch(text, script) || Regex.IsMatch(text, "[A-Za-z]{3}")
            select (code, text);

        Assert.Empty(faulty);
    }

    [Fact]
    public void The_fonts_have_a_glyph_for_every_character_of_every_language()
    {
        // TextRuns decides which font family draws each piece of text, so every family is checked
        // only against the characters it is given.
        var runsByFamily =
            from code in TextTable.Codes.Skip(1)
            from text in TextsOf(code).Append(Language.OwnName(Language.IdOf(code)))
            from run in TextRuns.Split(text, Color.White, code)
            group run.Text by run.Family;

        foreach (var runs in runsByFamily)
        {
            using var font = new SKFont(SKTypeface.FromFamilyName(runs.Key, SKFontStyle.Bold));
            // Skia may answer a family it lacks with a substitute, and the glyph check would then
            // examine the wrong font.
            Assert.Equal(runs.Key, font.Typeface.FamilyName);
            Assert.DoesNotContain(string.Concat(runs).Distinct(), character => !font.ContainsGlyph(character));
        }
    }

    /// <summary>
    /// Fixed points that would reveal shifted rows or columns: a language code, a row number and
    /// known names, the tenth booster among them.
    /// </summary>
    [Theory]
    [InlineData(0, 16, "fa")]
    [InlineData(59, 0, "59")]
    [InlineData(TextId.Level, 1, "Level")]
    [InlineData(TextId.FirstBoosterName + 9, 1, "Random kite")]
    [InlineData(TextId.Loading, 1, "Loading")]
    public void A_cell_is_found_by_row_and_language(int row, int language, string text) =>
        Assert.Equal(text, TextTable.Cell(row, language));

    /// <summary>
    /// There are 16 languages, so column 17 must throw and not run on into another row.
    /// </summary>
    [Theory]
    [InlineData(TextTable.LastRow + 1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 17)]
    public void Nothing_lies_outside_the_table(int row, int language) =>
        Assert.Throws<IndexOutOfRangeException>(() => TextTable.Cell(row, language));

    /// <summary>The game's texts and the desktop host's.</summary>
    private static IEnumerable<string> TextsOf(string code) =>
        Enumerable.Range(1, TextTable.LastRow).Select(row => TextTable.Cell(row, Language.IdOf(code)))
            .Concat(Enum.GetValues<HostText>().Select(text => HostTexts.Cell(text, Language.IdOf(code))));
}
