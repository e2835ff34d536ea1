/*
 * Covers the first screen with a picture of another game and a play button. The constructor builds
 * the cover hidden; Start schedules one CheckShow, unless banners are off, and CheckShow reveals
 * it when a picture is ready. Both buttons hide it again, and the picture also opens the game's
 * market page.
 */
namespace Fenna.Shop;

/// <summary>The launch image: a big picture over the first screen, if one is at hand that early.</summary>
public sealed class StartAd : Component
{
    private const float Delay = 0.3f;
    private const int AbovePanels = 2000;

    public static readonly Vec2 ImageSize = (660, 980);

    private readonly Blocker screen;
    private readonly GameButton rawImage;

    public StartAd()
    {
        screen = Add(new Blocker()).Sized((Stage.Width, Stage.Height)).OnLayer(SortingLayer.Panel, AbovePanels)
            .Hidden();
        screen.Add(new Shade(Palette.Board));
        screen.Add(new Shine(1400)).At(0, 90).Faded(0.5f);
        rawImage = screen.Add(new GameButton("StartAd", ImageSize, OnButtonAdTaped)).At(0, 90);
        screen.Add(new TextButton("StartAdPlay", TextId.PlayGame, OnButtonPlayGameTaped, (400, 120))).At(0, -510);
    }

    public void OnButtonAdTaped(PromotedGame game)
    {
        SystemPorting.SendStatisticsToAndroid("_ad_start_taped");
        BigAd.Instance.OpenMarket(game);
        screen.Active = false;
    }

    public void OnButtonPlayGameTaped() => screen.Active = false;

    protected override void Start()
    {
        if (!AdManager.AreBannersOff)
            After(Delay, CheckShow);
    }

    /// <summary>
    /// Runs once per Start with no retry, so a picture that arrives later than the delay leaves the
    /// cover hidden.
    /// </summary>
    private void CheckShow()
    {
        if (!AdManager.CanShow() || BigAd.Instance.Current is not { } game)
            return;
        rawImage.Show(game);
        rawImage.PopIn();
        screen.Active = true;
    }
}
