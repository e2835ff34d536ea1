/*
 * Checks how the game chooses its language at launch, keeps it across restarts and applies a new
 * choice to screens that are already open. The tests set the device's language or the saved
 * settings, start or restart the player, and read Language.currentLanguage.
 */
namespace Fenna.Tests;

public class LanguageTests
{
    /// <summary>
    /// Languages without a match fall back to 1, which is English. The region can decide: zh and
    /// zh-TW give 10, but zh-CN gives 1.
    /// </summary>
    [Theory]
    [InlineData("de", 7)]
    [InlineData("pt-BR", 3)]
    [InlineData("zh", 10)]
    [InlineData("zh-TW", 10)]
    [InlineData("zh-CN", 1)]
    [InlineData("nl", 1)]
    [InlineData("id", 1)]
    [InlineData("hi", 1)]
    public void Only_the_first_launch_takes_the_devices_language(string device, int expected)
    {
        using var player = new Player { DeviceLanguage = device }.Start();
        Assert.Equal(expected, Language.currentLanguage);

        player.DeviceLanguage = "fr";
        player.Restart();
        Assert.Equal(expected, Language.currentLanguage);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("as text")]
    [InlineData("0")]
    public void A_damaged_launch_count_keeps_the_language_that_was_picked(string damage)
    {
        using var player = new Player { DeviceLanguage = "fr", PickedLanguage = "de" }.Progress(3).Start();
        if (damage == "deleted")
            player.Settings.DeleteKey("start_times");
        else if (damage == "as text")
            player.Settings.SetString("start_times", "5");
        else
            player.Settings.SetInt("start_times", 0);

        // With no pick left to apply, "de" can only come from the saved settings, and "fr" would
        // show that the launch was taken for the first.
        player.PickedLanguage = null;
        player.Restart();
        Assert.Equal(Language.IdOf("de"), Language.currentLanguage);
    }

    [Fact]
    public void A_saved_language_that_does_not_exist_reads_as_English()
    {
        using var player = new Player().Progress(3);
        player.Settings.SetInt("lang", 17);
        player.Start();
        Assert.Equal(Language.English, Language.currentLanguage);
    }

    [Fact]
    public void Picking_a_language_changes_the_open_screens_and_survives_a_restart()
    {
        using var player = new Player().Start().Tap("Setting").Tap("Language").WaitFor<UILanguage>();
        // Row 0 of the text table holds the language codes, so a label on that row shows which
        // language it was drawn in.
        var header = Run.Root.Add(new MultiLanguage(0, TextStyles.Body, 100));
        var hidden = Run.Root.Add(new MultiLanguage(Phrase.Join(0, "27"), TextStyles.Body, 100).Hidden());
        Assert.Equal(["en"], Chosen(player));

        // The second tap checks that choosing the current language again does not switch it off.
        // The hidden label is shown only afterwards and must have caught up.
        player.Tap("vi").Tap("vi");
        hidden.Active = true;

        Assert.Equal(["vi"], Chosen(player));
        Assert.Equal(("vi", "vi 27"), (header.Shown, hidden.Shown));
        Assert.Contains(player.Find<UISetting>().Node.All<Sprite>(), sprite => sprite.Art == "languages/vi");
        player.Restart();
        Assert.Equal((13, "vi"), (Language.currentLanguage, player.Stage.TextLanguage));
    }

    private static IEnumerable<string> Chosen(Player player) =>
        player.Find<UILanguage>().Node.All<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Name);
}
