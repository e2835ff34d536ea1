/*
 * Checks the language a new game starts in, by handing a made-up environment and culture to
 * DeviceLanguage.Read and looking at Language.currentLanguage once a player has started.
 */
using Fenna.Desktop;

namespace Fenna.Tests.Desktop;

public sealed class DeviceLanguageTests
{
    // The variables as "NAME=value", "-" for none; the runtime's culture, which says "" for an empty LC_ALL; the
    // language the game starts in.
    [Theory]
    [InlineData("LC_ALL= LANG=de_DE.UTF-8", "", "de")]
    [InlineData("LC_ALL= LC_MESSAGES= LANG=ru_RU.UTF-8", "", "ru")]
    [InlineData("LC_ALL=C.UTF-8 LANG=de_DE.UTF-8", "", "en")]
    [InlineData("LC_MESSAGES=ja_JP.UTF-8 LANG=en_US.UTF-8", "", "ja")]
    [InlineData("LANG=fr_FR.UTF-8 LANGUAGE=uk:fr", "", "uk")]
    [InlineData("LANG=C LANGUAGE=de", "", "en")]
    [InlineData("LANG=zh_TW.UTF-8", "", "zh")]
    [InlineData("LANG=zh_CN.UTF-8", "", "en")]
    [InlineData("LANG=pt_BR.UTF-8@euro", "", "pt")]
    [InlineData("-", "es-ES", "es")]
    [InlineData("LC_ALL= LANG=", "tr-TR", "tr")]
    public void TheGameStartsInTheLanguageThatTheMachinesLocaleNames(string variables, string culture, string code)
    {
        // "LC_ALL=" splits into a name and an empty text, so it is found but empty; for "-" the
        // lookup holds nothing.
        var set = variables == "-" ? [] : variables.Split(' ').Select(pair => pair.Split('=')).ToDictionary(
            pair => pair[0], pair => pair[1]);
        // A name missing from the row gives null, unlike one that is set to nothing.
        using var player = new Player { DeviceLanguage = DeviceLanguage.Read(set.GetValueOrDefault, culture) }.Start();
        Assert.Equal(Language.IdOf(code), Language.currentLanguage);
    }
}
