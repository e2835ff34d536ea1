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

    [Theory]
    [InlineData(0, 16, "fa")]
    [InlineData(59, 0, "59")]
    [InlineData(TextId.Level, 1, "Level")]
    [InlineData(TextId.FirstBoosterName + 9, 1, "Random kite")]
    [InlineData(TextId.Loading, 1, "Loading")]
    public void A_cell_is_found_by_row_and_language(int row, int language, string text) =>
        Assert.Equal(text, TextTable.Cell(row, language));

    [Theory]
    [InlineData(348, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, 17)]
    public void Nothing_lies_outside_the_table(int row, int language) =>
        Assert.Throws<IndexOutOfRangeException>(() => TextTable.Cell(row, language));
}
