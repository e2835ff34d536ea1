/*
 * Checks how long passing panels stay, that a timer ends only its own showing, and that prizes
 * have distinct pictures.
 */
namespace Fenna.Tests;

public class ToastTests
{
    [Fact]
    public void A_tip_keeps_its_first_text_and_after_two_seconds_closes_only_itself()
    {
        using var player = new Player().Start().Do(() => UITips.Show("first")).Wait(1);
        // The second call neither changes the text nor plays the sound again. The help opened on
        // top must still be there when the tip beneath it goes.
        player.Do(() => UITips.Show("second")).Open(UIPanelType.UIHelp).Wait(0.6f);
        Assert.Contains("first", player.Texts);
        Assert.Single(player.Sounds, "tips");

        player.Wait(0.2f);
        Assert.Equal([UIPanelType.UIHelp], player.Panels);
    }

    [Fact]
    public void A_toast_closed_early_does_not_cut_its_next_showing_short()
    {
        using var player = new Player().Start().Open(UIPanelType.UISuccessful).Wait(1);
        // By the end of this wait 2.5 seconds have passed since the first showing, so a timer left
        // over from it would already have closed the second.
        player.Do(UIManager.Instance.ClosePanel).Open(UIPanelType.UISuccessful).Wait(1.5f);
        Assert.Equal([UIPanelType.UISuccessful], player.Panels);
        Assert.Empty(player.Wait(0.3f).Panels);
    }

    [Fact]
    public void Every_prize_has_a_picture_of_its_own_and_the_boosters_line_up()
    {
        using var player = new Player().Start();
        var pictures = Enum.GetValues<UISuccessfullType>().Select(prize =>
        {
            UIManager.Instance.ClosePanel();
            UISuccessful.Show(prize, TextId.Congratulations, "");
            return player.Find<UISuccessful>().Node.Find("Prize")!.Get<Sprite>()!.Art;
        }).ToList();

        // The list was built once, so the panels are not shown again for each assertion. Elements
        // 5 to 14 must follow the order of the boosters.
        Assert.Distinct(pictures);
        Assert.Equal(BoosterTypes.All.Select(booster => booster.Art()), pictures[5..15]);
    }
}
