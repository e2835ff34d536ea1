/*
 * Works the settings panel and checks what a restart keeps, which codes reach the host and where
 * the exit leads. Each test enters through InSettings, which opens the panel on behalf of a given
 * view, because the exit depends on that view.
 */
namespace Fenna.Tests;

public class SettingsPanelTests
{
    [Fact]
    public void The_switches_are_kept_and_only_switching_the_sound_on_clicks()
    {
        using var player = InSettings(BottomViewType.ViewMenu).Tap("Music");
        player.Sounds.Clear();
        player.Tap("Sound");
        // Switching the sound off is silent and switching it on clicks, so the click obeys the new
        // state of the switch and not the old one.
        Assert.Empty(player.Sounds);
        player.Tap("Sound");
        Assert.Equal(["button_taped"], player.Sounds);

        player.Restart().Open(UIPanelType.UISetting);
        // Sound was tapped twice and is on again; Music was tapped once and stays off.
        Assert.Equal([("Sound", true), ("Music", false)], player.Live<Switch>().Select(it => (it.Node.Name, it.IsOn)));
    }

    [Fact]
    public void Share_and_more_games_ask_the_host()
    {
        using var player = InSettings(BottomViewType.ViewMenu).Tap("Share").Tap("MoreGames");
        Assert.Equal([1, 7], player.Host.Codes);
    }

    [Theory]
    [InlineData(BottomViewType.ViewMenu, true)]
    [InlineData(BottomViewType.ViewMap, false)]
    public void Exit_leads_from_the_map_to_the_menu_and_from_the_menu_out(BottomViewType view, bool quits)
    {
        using var player = InSettings(view).Tap("Exit");
        Assert.Equal((BottomViewType.ViewMenu, quits), (player.View, player.Stage.HasQuit));
        Assert.DoesNotContain(UIPanelType.UISetting, player.Panels);
    }

    private static Player InSettings(BottomViewType view) =>
        new Player().Start().Open(view).Do(() => UISetting.OpenFrom(view)).WaitFor<UISetting>();
}
