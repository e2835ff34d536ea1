namespace Fenna.Desktop;

/// <summary>What the host has to say that the game's table has no words for, compiled in from Texts/*.tsv.</summary>
public static class HostTexts
{
    private static readonly string[,] Cells =
        TextTable.Read(typeof(HostTexts).Assembly, lastRow: Enum.GetValues<HostText>().Length);

    public static string Cell(HostText text, int language) => Cells[(int)text, language];

    public static Phrase Say(HostText text) => new(() => Cell(text, Language.currentLanguage));
}
