/*
 * Follows the way from launch to the map: logo, loading and menu at first, straight to the map
 * later. The waits are placed just before and after each change, so a change in the timing of the
 * intro breaks these tests.
 */
namespace Fenna.Tests;

public class MenuTests
{
    [Fact]
    public void The_first_launch_goes_through_logo_and_loading_to_the_menu_and_later_ones_to_the_map()
    {
        using var player = new Player { SeesIntro = true }.Start().Wait(0.5f);
        Assert.Equal(MenuClips.Into, player.Find<Rig>().Current);

        player.WaitUntil(() => player.Texts.Contains("Loading...")).Wait(0.95f);
        // Still too early for the menu; half a second later the intro must be gone.
        Assert.Empty(player.Live<ViewMenuController>());

        player.Wait(0.5f);
        Assert.Empty(player.Live<Intro>());
        Assert.Single(player.Host.Statistics, "progress0");
        player.Tap("Play");
        Assert.Equal(BottomViewType.ViewMap, player.View);

        // The second launch reaches the map without a tap on Play.
        player.Restart().Wait(2.2f);
        Assert.Equal(BottomViewType.ViewMap, player.View);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void A_tap_hurries_the_characters_in(bool taps, int shownAtHalfASecond)
    {
        using var player = new Player().Start();
        if (taps)
            player.TapAt((0, 100));
        // Fetched after the tap and kept, so both checks look at the same characters.
        var cast = player.Find<ViewMenuController>().Node.Find("Cast")!.All<Rig>().ToList();

        player.Wait(0.5f);
        Assert.Equal(shownAtHalfASecond, cast.Count(rig => rig.Scale == 1));

        player.Wait(2);
        Assert.All(cast, rig => Assert.Equal((MenuClips.Continued, 1), (rig.Current, rig.TimeScale)));
    }
}
