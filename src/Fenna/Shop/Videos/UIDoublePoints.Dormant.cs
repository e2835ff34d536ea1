/*
 * Makes an occasional offer to double points in return for a video. TryShow counts each call in
 * the settings and opens the panel only on some of them; the panel's button then asks the host for
 * the video and closes the panel.
 */
namespace Fenna.Shop;

/// <summary>Offers double points for a video. The video grants nothing, so nothing opens the panel.</summary>
public sealed class UIDoublePoints : UIBasePanel
{
    private const string TriesKey = "double_points_try_times";
    private const int FirstOpenLevels = 6;
    private const int ShownEvery = 3;

    public UIDoublePoints()
    {
        var card = AddCard(TextId.EarnedPoints, 680, color: GameColor.Blue);
        card.Add(new Shine(400)).At(0, 110);
        card.Add(new Sprite("icons/point", 220)).At(0, 110).Bobbing().Add(new Label("x2", TextStyles.Gold(88)))
            .At(96, -70);
        card.Add(new MultiLanguage(TextId.DoublePointsOffer, TextStyles.Body, (500, 110))).At(0, -104);
        card.Add(new VideoButton("Watch", TextId.WatchAd, OnButtonWatchTaped, (400, 104))).At(0, card.Bottom + 56);
    }

    public static void TryShow()
    {
        int tries = Run.Settings.GetInt(TriesKey);
        // Counted even when nothing opens, so a turn missed for want of a video comes round three
        // calls later: stored values 0, 3 and 6 qualify.
        Run.Settings.SetInt(TriesKey, tries + 1);
        bool isFarEnough = LevelDataManager.Instance.OpenLevelsCount >= FirstOpenLevels;
        if (SystemNotify.isVideoReady && isFarEnough && tries % ShownEvery == 0)
            UIManager.Instance.OpenPanel(UIPanelType.UIDoublePoints);
    }

    public void OnButtonWatchTaped()
    {
        Sound.Play("button_tapped");
        SystemPorting.OpenVideoAd(VideoResquet.WinDoublePoints);
        Close();
    }
}
