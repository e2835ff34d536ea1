namespace Fenna.Shop;

/// <summary>Leads to the more-games panel while that has news, and then to the host's own page.</summary>
public sealed class MoreAdButton : MoreGamesWidget
{
    private readonly TextButton objContent;

    public MoreAdButton()
    {
        objContent = Add(
            new TextButton("MoreAd", TextId.MoreGames, OnButtonMoreTaped, (300, 72), GameColor.Purple, "icons/games"));
        objContent.Add(new MoreAdCountTip()).At(140, 26);
    }

    public static void OnButtonMoreTaped()
    {
        Sound.Tap();
        if (Ads.moreGameCount > 0)
            UIManager.Instance.OpenPanel(UIPanelType.UIMoreGames);
        else
            SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_SHOW_MORE);
    }

    protected override void RefreshContent() => objContent.Active = Ads.isMoreGamesLoaded && AdManager.CanShow();
}
