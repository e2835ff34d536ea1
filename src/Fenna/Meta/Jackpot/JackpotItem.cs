namespace Fenna.Meta;

/// <summary>The jackpot's button on the map. It also starts each 48-hour window and hands out its free drop.</summary>
public sealed class JackpotItem : Component
{
    private readonly JackpotModle model = JackpotModle.Instance;
    private readonly AlertBadge objTips;
    private readonly Sprite countdown;
    private readonly Label textLeftTime;

    public JackpotItem()
    {
        var button = Add(new Button("Jackpot", SideRail.ButtonSize, OnButtonOpenTaped));
        button.Add(SideRail.Backing());
        button.Add(new Sprite("events/icons/jackpot", 90)).At(0, 6);
        objTips = button.Add(new AlertBadge()).At(42, 40);
        countdown = button.Add(new Sprite("ui/pill_dark", (110, 30))).At(0, -50).Hidden();
        textLeftTime = countdown.Add(new Label("", new TextStyle(20, Palette.Paper), (98, 26)));
    }

    public void RefreshContent()
    {
        Active = model.IsValid();
        objTips.Active = model.GetFreeCount() > 0;
        int left = model.GetNextJackpotTime();
        if (left < 0)
            return;

        countdown.Active = left > 0;
        textLeftTime.Text = Utility.GetWatchString(left);
        if (left > 0)
            return;

        model.ChangeJackpotTime();
        if (model.GetFreeCount() <= 0)
            model.ChangeFreeCount(1);
    }

    // From waking on, so that the button appears when the event opens although it has hidden itself.
    protected override void Awake()
    {
        model.OnChangeFreeTimes += RefreshContent;
        model.OnPassOneSecond += RefreshContent;
    }

    protected override void OnEnable() => RefreshContent();

    protected override void OnDestroy()
    {
        model.OnChangeFreeTimes -= RefreshContent;
        model.OnPassOneSecond -= RefreshContent;
    }

    private static void OnButtonOpenTaped() => UIManager.OpenByTap(UIPanelType.UIJackpot);
}
