/*
 * Draws the farm's tool buttons and turns taps into changes of the tool models. A tap writes to a
 * model, and the model's event then updates the display, so a count changed elsewhere shows in the
 * same way. The base class follows the count from OnEnable to OnDisable; subclasses supply the
 * icon, the tap and any extra mark. The shovel switches the upgrade mode, which the step chooser
 * at the end also watches.
 */
namespace Fenna.Farm;

/// <summary>A farm tool with its count. A gain makes it pop, and shows when the pop is over.</summary>
public abstract class ToolItem : Component
{
    private const float ButtonSize = 104;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.2f;

    private readonly IToolModel model;
    private readonly CountBadge textCount;

    protected ToolItem(string name, string icon, IToolModel model, GameColor color)
    {
        this.model = model;
        Button = Add(new IconButton(name, icon, OnButtonTaped, ButtonSize, color));
        Button.Icon.Size = ButtonSize * 0.76f;
        textCount = Button.Add(new CountBadge()).At(36, -38);
    }

    protected IconButton Button { get; }

    /// <summary>
    /// The constructor hands this to the button, so a tap reaches the subclass's override. Where
    /// there is none, as for picks, a tap does nothing.
    /// </summary>
    public virtual void OnButtonTaped()
    {
    }

    protected virtual void RefreshContent() => textCount.Count = model.Count;

    /// <summary>
    /// The refresh catches up on changes missed while disabled, and shows them without a pop.
    /// </summary>
    protected override void OnEnable()
    {
        model.actionChanged += CountChanged;
        RefreshContent();
    }

    protected override void OnDisable() => model.actionChanged -= CountChanged;

    /// <summary>Rocks the tool now and then while there is one to use.</summary>
    protected void Beckon()
    {
        var rock = Curve.Of((0, 0), (0.08f, 14), (0.16f, -12), (0.24f, 8), (0.32f, 0));
        // The shown count is read anew at each evaluation, so the rocking starts and stops with
        // it; at zero the icon is set upright, not left tilted.
        Attach(new Animator { Entry = "beckon" })
            .State("beckon", 2.4f, t => Button.Icon.Rotation = textCount.Count > 0 ? rock.At(t) : 0)
            .Looped();
    }

    /// <summary>
    /// Compares the shown number with the model's. With 2 shown and 3 held, the tool swells to 1.2
    /// and is back after 0.4 s, when the badge turns to 3; a spent tool shows at once.
    /// </summary>
    private void CountChanged()
    {
        if (textCount.Count < model.Count)
            PopThenRefresh();
        else
            RefreshContent();
    }

    private void PopThenRefresh()
    {
        // A second gain during a pop starts it over, so that old tweens do not pull against the
        // new ones. The final refresh reads the current count and so covers both gains.
        KillTweens();
        ScaleTo(PopScale, PopSeconds);
        ScaleTo(1, PopSeconds).Delayed(PopSeconds).Then(RefreshContent);
    }
}

/// <summary>Only shows the count: picks are spent on the plots.</summary>
public sealed class PickItem : ToolItem
{
    public PickItem() : base("Pick", "icons/pick", PickItemModel.Instance, GameColor.Purple) => Button.Sinks = false;
}

/// <summary>Switches upgrade mode on and off.</summary>
public sealed class ShovelItem : ToolItem
{
    private readonly Sprite imageCheck;

    public ShovelItem() : base("Shovel", "icons/shovel", ShovelItemModel.Instance, GameColor.Orange)
    {
        imageCheck = Button.Add(new Sprite("icons/check", 56)).At(-36, 40);
        Beckon();
    }

    public override void OnButtonTaped()
    {
        var model = ShovelItemModel.Instance;
        model.IsChecked = !model.IsChecked;
        Sound.Tap();
        SystemPorting.SendProgress(ProgressStep.ShovelTapped);
        if (model.IsChecked)
            FarmGuide.FinishUseShovel = true;
    }

    protected override void RefreshContent()
    {
        base.RefreshContent();
        imageCheck.Active = ShovelItemModel.Instance.IsChecked;
    }

    /// <summary>
    /// Tied to the component's life and not to its being enabled, so the check mark never misses a
    /// mode switch.
    /// </summary>
    protected override void Awake() => ShovelItemModel.Instance.actionCheckChanged += RefreshContent;

    protected override void OnDestroy() => ShovelItemModel.Instance.actionCheckChanged -= RefreshContent;
}

/// <summary>Spends a sickle on one sweep over the opened plots.</summary>
public sealed class SickleItem : ToolItem
{
    public SickleItem() : base("Sickle", "icons/sickle", SickleItemModel.Instance, GameColor.Yellow) => Beckon();

    public override void OnButtonTaped()
    {
        Sound.Tap();
        SystemPorting.SendProgress(ProgressStep.SickleTapped);
        Vec2[] harvetPath = [.. FarmLandModel.Instance.OpenedPlots.Select(FarmLandscape.PlotPosition)];
        if (SickleItemModel.Instance.Count < 1)
            UITips.Show(TextId.NotEnoughSickles);
        else if (harvetPath.Length == 0)
            UITips.Show(TextId.NoSeedsToCollect);
        else
            Sweep(harvetPath);
    }

    private void Sweep(Vec2[] points)
    {
        SickleItemModel.Instance.Count--;
        FarmGuide.FinishUseSickle = true;
        var field = FarmLandItems.Instance;
        // The sickle becomes a child of the field, so the button's world position is converted to
        // the field's space for its start.
        field.Add(new Sickle(field.Node.ToLocal(WorldPosition), points));
    }
}

/// <summary>Chooses how many levels an upgrade buys; it shows in upgrade mode, later in the game.</summary>
public sealed class UpgradeTimes : Component
{
    private const int OpenLevel = IdleFarmItem.openLevel + 6;

    private readonly TextButton button;

    public UpgradeTimes() => button = Add(new TextButton("Steps", "", OnButtonTaped, (200, 104), icon: "farm/arrow_up",
        color: GameColor.Blue));

    protected override void OnEnable()
    {
        ShovelItemModel.Instance.actionCheckChanged += RefreshContent;
        UpgradeTimesModel.Instance.actionStepsChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable()
    {
        ShovelItemModel.Instance.actionCheckChanged -= RefreshContent;
        UpgradeTimesModel.Instance.actionStepsChanged -= RefreshContent;
    }

    private static void OnButtonTaped()
    {
        Sound.Tap();
        UpgradeTimesModel.Instance.ChangeSteps();
    }

    private void RefreshContent()
    {
        // Hides the button and not this component, which must stay enabled to hear the next mode
        // switch.
        button.Active = ShovelItemModel.Instance.IsChecked && LevelDataManager.Instance.OpenLevelsCount >= OpenLevel;
        button.Text = UpgradeTimesModel.Instance.Steps switch
        {
            UpgradeSteps.UpgradeMax => TextId.Max,
            UpgradeSteps.Upgrade10 => "10x",
            _ => (Phrase)"1x",
        };
    }
}
