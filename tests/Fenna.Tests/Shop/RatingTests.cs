/*
 * Checks when the game asks for a rating, what each answer records, and when sharing a result pays
 * gems. The rating panel is reached through the pop-up chain, the settings or the result screen,
 * and the outcome is read from saved counters, open panels and the codes sent to the host.
 */
namespace Fenna.Tests;

public sealed class RatingTests
{
    [Theory]
    [InlineData("Rate35", 1, 0, true)]
    [InlineData("Rate12", 0, 1, false)]
    [InlineData("Close", 0, 0, false)]
    public void TheChainAsksOnceAtAListedLevelAndThenGoesOn(string answer, int good, int bad, bool opensRatingPage)
    {
        using var player = new Player { Server = "http://unreachable" }.Progress(5).Start();
        ViewMapController.shouldShowPlay = true;

        player.Do(ViewMapController.CheckPopUp).WaitFor<UIRateUs>().Tap(answer).WaitFor<UIPlay>();

        Assert.Equal((good, bad), (player.Settings.GetInt("rate_good"), player.Settings.GetInt("rate_bad")));
        Assert.Equal(opensRatingPage, player.Host.Codes.Contains(30));
        Assert.DoesNotContain(UIPanelType.UIRateUs, player.Restart().Do(ViewMapController.CheckPopUp).Panels);
    }

    [Fact]
    public void RatingFromTheMenuRunsNoChain()
    {
        using var player = Player.WithProgress(13).Open(BottomViewType.ViewMenu);
        player.Settings.SetBool("guide_farm_finish", true);
        player.Tap("Setting").WaitFor<UISetting>().Tap("RateUs").WaitFor<UIRateUs>().Tap("Rate35").Wait(1);
        Assert.Equal([UIPanelType.UISetting], player.Panels);
    }

    /// <summary>
    /// Each pass needs the button again, so one bad and one good answer must leave it in place;
    /// only the second Rate35 removes it.
    /// </summary>
    [Fact]
    public void TheResultsRateButtonGoesAfterTwoAnswersOfOneKind()
    {
        using var player = OnResultOf(6);
        foreach (string answer in (string[])["Rate12", "Rate35", "Rate35"])
            player.Tap("Rate").WaitFor<UIRateUs>().Tap(answer).WaitFor<UIComplete>();
        Assert.False(player.CanTap("Rate"));
    }

    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(10, 10, true)]
    [InlineData(11, 0, true)]
    public void SharingPaysOnceOnItsLevels(int level, int gems, bool canRate)
    {
        using var player = OnResultOf(level);
        Assert.Equal(canRate, player.CanTap("Rate"));

        // Found once and tapped twice, so the second tap must neither pay again nor send code 1
        // again.
        var share = player.Find<ShareButton>();
        player.Tap(share).Tap(share);

        Assert.Equal((gems, gems / 10), (player.Gems, player.Host.Codes.Count(code => code == 1)));
    }

    /// <summary>
    /// Progress is one past the level shown, 7 for level 6, as it is once that level has been won.
    /// </summary>
    private static Player OnResultOf(int level) => Player.WithProgress(level + 1)
        .Do(() => LevelDataManager.Instance.CurrentLevel = level)
        .Open(BottomViewType.ViewFinish).Open(UIPanelType.UIComplete);
}
