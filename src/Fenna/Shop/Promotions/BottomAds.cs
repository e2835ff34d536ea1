namespace Fenna.Shop;

/// <summary>The bar of icons that slides in at the foot of the screen under panels and around a level.</summary>
public sealed partial class BottomAds : MonoSingleton<BottomAds>
{
    public const float Height = 104;

    private const float SlideSeconds = 0.25f;
    private const float ShownY = (Height - Stage.Height) / 2;
    private const float HiddenY = ShownY - Height - 8;

    /// <summary>Panels that stand without the bar; under a tip it would slide over the view's own buttons.</summary>
    private static readonly UIPanelType[] Barless =
    [
        UIPanelType.UIStore, UIPanelType.UISetting, UIPanelType.UIBooster, UIPanelType.UIDailyBoosterWheel,
        UIPanelType.UIWinMovesWheel, UIPanelType.UIJackpot, UIPanelType.UIUpToTheSky, UIPanelType.UITips,
        UIPanelType.UITipsBottom,
    ];

    /// <summary>Panels that leave the bar as the panel under them has it, or as it was when they stand alone.</summary>
    private static readonly UIPanelType[] Passing = [UIPanelType.UISuccessful];

    private readonly Node bar;
    private readonly IconAd iconAd;

    public BottomAds()
    {
        bar = Add(new Node("Bar")).OnLayer(SortingLayer.Panel, order: 1).At(0, HiddenY).Hidden();
        bar.Add(new Sprite("play/tray", (Stage.Width + 40, Height + 20))).At(0, -10).Attach(new Blocker());
        iconAd = bar.Add(new IconAd()).At(0, -7);
    }

    public bool IsShown { get; private set; }

    public void Show()
    {
        if (!AdManager.CanShow() || AdManager.AreBannersOff)
            return;
        bar.Active = true;
        iconAd.RefreshContent();
        Slide(isShown: true);
    }

    public void Hide() => Slide(isShown: false).Then(() => bar.Active = false);

    protected override void Awake()
    {
        base.Awake();
        UIManager.Instance.PanelEntering += FollowTopPanel;
        UIManager.Instance.PanelExiting += OnPanelExiting;
    }

    protected override void OnDestroy()
    {
        UIManager.Instance.PanelEntering -= FollowTopPanel;
        UIManager.Instance.PanelExiting -= OnPanelExiting;
    }

    // Called once the panel has left the stack, so the top is the one it uncovers.
    private void OnPanelExiting(UIBasePanel panel) => FollowTopPanel();

    /// <summary>
    /// After every change of the stack the bar is as the top panel has it; a passing panel leaves it as the one under
    /// it has it, and with no panel left the bar goes.
    /// </summary>
    private void FollowTopPanel()
    {
        var panels = UIManager.Instance;
        if (panels.OpenPanels.LastOrDefault(panel => !IsPassing(panel)) is not { } decides)
        {
            if (panels.TopPanel is null)
                Hide();
        }
        else if (Barless.Any(type => panels.GetPanel(type) == decides))
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    private static bool IsPassing(UIBasePanel panel) =>
        Passing.Any(type => UIManager.Instance.GetPanel(type) == panel);

    // While it leaves, taps already go through to what it uncovers.
    private Tween Slide(bool isShown)
    {
        IsShown = isShown;
        foreach (var control in bar.All<Control>())
            control.Enabled = isShown;
        bar.KillTweens();
        return bar.MoveYTo(isShown ? ShownY : HiddenY, SlideSeconds);
    }
}
