/*
 * Runs the settings panel: what it shows is read afresh from the audio, language and ad state in
 * RefreshContent, and the handlers change that state or open something else. OpenFrom stores the
 * view the player came from before the panel opens. RefreshContent picks the exit's label by that
 * view and OnButtonExitTadped its action, so the two switches must agree. A language change
 * refreshes the panel as well, for as long as it exists.
 */
namespace Fenna.Core;

/// <summary>Sound, music and language, the ways to help, rate and share, and the way out of the present view.</summary>
public sealed partial class UISetting : UIBasePanel
{
    /// <summary>The view that the panel was opened from; it decides where the exit leads.</summary>
    public static BottomViewType currentType
    {
        get => Run.State<Origin>().View;
        set => Run.State<Origin>().View = value;
    }

    public static void OpenFrom(BottomViewType view)
    {
        // Must be set before OpenPanel, since OnEnter refreshes the exit button from it.
        currentType = view;
        UIManager.Instance.OpenPanel(UIPanelType.UISetting);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        language.Icon.Art = Language.Picture(Language.currentLanguage);
        // Show gets null both when banners are off and when there is no left ad to offer.
        otherGame.Show(AdManager.AreBannersOff ? null : AdManager.Instance.LeftAds.FirstOrDefault());
        sound.IsOn = AudioManager.Instance.IsSoundOn();
        music.IsOn = AudioManager.Instance.IsMusicOn();
        (exit.Text, exit.Icon.Art) = currentType switch
        {
            BottomViewType.ViewMap or BottomViewType.ViewMapFarm => (TextId.BackToMenu, "icons/home"),
            BottomViewType.ViewGame => (TextId.BackToMap, "icons/exit"),
            _ => (TextId.Exit, "icons/exit"),
        };
    }

    public void OnButtonSoundTadped()
    {
        // The setting is flipped before the tap sound is asked for, so Sound.Tap runs under the
        // new setting.
        AudioManager.Instance.SetSound(!AudioManager.Instance.IsSoundOn());
        Sound.Tap();
        RefreshContent();
    }

    public void OnButtonMusicTadped()
    {
        AudioManager.Instance.SetMusic(!AudioManager.Instance.IsMusicOn());
        Sound.Tap();
        RefreshContent();
    }

    public void OnButtonLanguageTadped() => TapAndOpen(UIPanelType.UILanguage);

    public void OnButtonRateUsTadped() => TapAndOpen(UIPanelType.UIRateUs);

    public void OnButtonHelpTadped() => TapAndOpen(UIPanelType.UIHelp);

    public void OnButtonMoreGamesTadped() => MoreAdButton.OnButtonMoreTaped();

    public void OnButtonPlayGameTadped(PromotedGame game)
    {
        Sound.Tap();
        SystemPorting.OpenLink(game.Link);
    }

    public void OnButtonShareTadped()
    {
        Sound.Tap();
        SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_SHARE);
    }

    public void OnButtonExitTadped()
    {
        Sound.Tap();
        switch (currentType)
        {
            case BottomViewType.ViewMenu:
                OnCloseAnimationFinshied();
                // Leaving from the menu first tries the big ad with its exit option; the game
                // quits here only if TryToShow returns false.
                if (!UIBigAd.TryToShow(isShowExit: true))
                    Run.Quit();
                break;
            case BottomViewType.ViewMap or BottomViewType.ViewMapFarm:
                // From either map the view changes to the menu before this panel is closed.
                BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMenu);
                OnCloseAnimationFinshied();
                break;
            case BottomViewType.ViewGame:
                OnCloseAnimationFinshied();
                // A level is not left at once: this panel closes and UIQuitLevel opens in its
                // place.
                UIManager.Instance.OpenPanel(UIPanelType.UIQuitLevel);
                break;
        }
    }

    protected override void Awake() => Language.languageChangeAction += RefreshContent;

    /// <summary>
    /// Pairs with Awake; without it the language event would go on calling RefreshContent on a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Language.languageChangeAction -= RefreshContent;

    private static void TapAndOpen(UIPanelType panel)
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(panel);
    }

    /// <summary>
    /// Kept as run state and not in the panel, so OpenFrom can write it before any panel has been
    /// built.
    /// </summary>
    private sealed class Origin
    {
        public BottomViewType View { get; set; }
    }
}
