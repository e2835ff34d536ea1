/*
 * Shows one large picture of another game in two forms that differ by their exit and cancel
 * buttons. Callers go through the static TryToShow, which stores the wanted form in the shared
 * Requests, decides whether the form is due and opens the panel. OnEnter then reads that request
 * to set up the buttons and the picture. After closing, the map's chain of pop-ups is resumed.
 */
namespace Fenna.Shop;

/// <summary>One other game, large: now and then on the map, and as the last word before the player leaves.</summary>
public sealed class UIBigAd : UIBasePanel
{
    private const int ExitFormOpenLevels = 6;
    private const int MapFormOpenLevels = 8;
    private const int MapFormEvery = 6;

    public static readonly Vec2 ImageSize = (560, 680);

    private readonly GameButton imageAd;
    private readonly Row buttons;
    private readonly TextButton buttonExit;
    private readonly TextButton buttonCancel;

    public UIBigAd()
    {
        var card = AddCard(TextId.PlayFree, 960, 660, GameColor.Purple).At(0, 20);
        card.Add(new Inset((580, 700))).At(0, 60);
        imageAd = card.Add(new GameButton("BigAd", ImageSize, OnButtonDownloadTaped)).At(0, 60);
        buttons = card.Add(new Row(208)).At(0, -372);
        buttonExit = buttons.Add(new TextButton("Exit", TextId.Exit, OnButtonExitTaped, (156, 88), GameColor.Red));
        // Follow acts for the picture itself, so this button needs no game of its own.
        buttons.Add(new TextButton("Download", TextId.Download, imageAd.Follow, (244, 104)));
        buttonCancel = buttons.Add(
            new TextButton("Cancel", TextId.Cancel, OnCloseButtonTaped, (156, 88), GameColor.Blue));
    }

    private static Requests Asked => Run.State<Requests>();

    /// <summary>Opens the exit form, or on every sixth try the map form; both need a full set of pictures.</summary>
    public static bool TryToShow(bool isShowExit)
    {
        // Stored before the panel opens, because OnEnter reads it to choose the buttons.
        Asked.isShowExitButton = isShowExit;
        if (!BigAd.Instance.hasBigAdLoaded)
            return false;

        int openLevels = LevelDataManager.Instance.OpenLevelsCount;
        // Only map requests made with pictures loaded advance the counter, and they do so even
        // below level 8. With 8 levels open, tries 6 and 12 show the form and tries 7 to 11 do
        // not.
        bool isDue = isShowExit
            ? openLevels >= ExitFormOpenLevels
            : ++Asked.mapTryTimes % MapFormEvery == 0 && openLevels >= MapFormOpenLevels;
        if (isDue)
            UIManager.Instance.OpenPanel(UIPanelType.UIBigAd);
        return isDue;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        buttonExit.Active = buttonCancel.Active = Asked.isShowExitButton;
        imageAd.Show(BigAd.Instance.Current);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    public void OnButtonDownloadTaped(PromotedGame game)
    {
        Sound.Tap();
        BigAd.Instance.OpenMarket(game);
    }

    public void OnButtonExitTaped()
    {
        Sound.Tap();
        Run.Quit();
    }

    private sealed class Requests
    {
        public bool isShowExitButton { get; set; }
        public int mapTryTimes { get; set; }
    }
}
