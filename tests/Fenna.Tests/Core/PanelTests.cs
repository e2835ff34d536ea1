/*
 * Tests the stack of panels: the order they lie in, the mask that covers what is below, and the
 * taps that are kept from the map and the board. A tap on the mask's target is tried before and
 * after each close, since closing takes time.
 */
namespace Fenna.Tests;

public class PanelTests
{
    [Fact]
    public void APanelClosesItselfWhereverItLiesAndTheMaskFollowsTheTopOne()
    {
        using var player = Player.WithProgress(3).Open(UIPanelType.UISetting).Open(UIPanelType.UILanguage)
            .Open(UIPanelType.UIHelp).Open(UIPanelType.UISetting);
        // UISetting was opened twice but is listed once, in its first place.
        Assert.Equal([UIPanelType.UISetting, UIPanelType.UILanguage, UIPanelType.UIHelp], player.Panels);

        var middle = UIManager.Instance.GetPanel(UIPanelType.UILanguage)!;
        middle.OnCloseAnimationFinshied();
        // The repeated call must do nothing, or it would take a second panel off the stack.
        middle.OnCloseAnimationFinshied();
        Assert.Equal([UIPanelType.UISetting, UIPanelType.UIHelp], player.Panels);

        player.Tap("Close").WaitFor(UIPanelType.UISetting);
        Assert.False(player.CanTap("PlayCurrent"));
        player.Tap("Close").WaitForNoPanel().Open(UIPanelType.UIHelp).Wait(2);
        Assert.False(player.CanTap("PlayCurrent"));
        player.Tap("Close").WaitForNoPanel();
        Assert.True(player.CanTap("PlayCurrent"));
    }

    [Fact]
    public void ATipLiftsTheDimmingOfThePanelUnderItAndGivesItBack()
    {
        using var player = Player.WithProgress(3).Open(UIPanelType.UISetting);
        var dimming = UIManager.Instance.Mask.All<Shade>().Single();

        player.Open(UIPanelType.UITips);
        // The dimming goes away while the tip shows, but a panel still counts as showing.
        Assert.Equal((false, true), (dimming.IsLive, UIManager.Instance.HasPanelShowing()));

        player.Wait(Toast.Seconds);
        Assert.Equal([UIPanelType.UISetting], player.Panels);
        Assert.True(dimming.IsLive);
        Assert.Equal(0.7f, dimming.Alpha, 0.001f);
    }

    [Fact]
    public void TheBoardTakesNoTapUntilTheLastPanelHasGone()
    {
        using var player = new Player().StartLevel("r r y y");

        // The first tap falls while the tip is up, the second after the tip's time has passed but
        // with UIHelp still open; neither may cost a move.
        player.Open(UIPanelType.UITips).TapCell(0, 0).Open(UIPanelType.UIHelp).Wait(Toast.Seconds).TapCell(0, 0);
        Assert.Equal((20, false), (player.Moves, player.Game.isTouchEffective));

        player.Tap("Close").WaitForNoPanel().TapCell(0, 0);
        Assert.Equal(19, player.Moves);
    }
}
