namespace Fenna.Meta;

/// <summary>A chest's button on a map: it tells about the chest or, once that is ready, opens it.</summary>
public abstract class ChestItem : Component
{
    protected static readonly Vec2 CaptionSize = (108, 32);
    protected static readonly Vec2 CaptionPlace = (0, -46);

    private readonly ChestType type;
    private readonly UIPanelType infoPanel;
    private readonly Rig saChest;
    private readonly Button objOpen;

    protected ChestItem(ChestType type, UIPanelType infoPanel)
    {
        (this.type, this.infoPanel) = (type, infoPanel);
        Face = Add(new Button($"{type}ChestInfo", SideRail.ButtonSize, OnButtonChestInfoTaped));
        Face.Add(SideRail.Backing());
        saChest = Face.Add(ChestRig.Create(type, 96)).At(0, 16);
        objOpen = Add(new Button($"{type}ChestOpen", SideRail.ButtonSize, OnButtonChestOpenTaped));
        objOpen.Add(new Sprite("ui/button_pill:green", CaptionSize + (4, 8))).At(CaptionPlace).Pulsing()
            .Add(new MultiLanguage(TextId.Open, TextStyles.On(GameColor.Green, 22), CaptionSize - (12, 0))).At(0, 2);
    }

    protected Button Face { get; }
    protected abstract bool IsReady { get; }

    public virtual void RefreshContent()
    {
        objOpen.Active = IsReady;
        saChest.Play("standby", loop: true).TimeScale = IsReady ? 1 : 0;
    }

    public void OnButtonChestInfoTaped()
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(infoPanel);
    }

    public void OnButtonChestOpenTaped()
    {
        Sound.Tap();
        UIChestOpen.Show(type);
    }

    protected override void OnEnable() => RefreshContent();
}

/// <summary>The level chest's button, which names the level where the next one stands.</summary>
public sealed class LevelChestItem : ChestItem
{
    private readonly LevelChestModel model = LevelChestModel.Instance;
    private readonly MultiLanguage textTargetLevel;

    public LevelChestItem() : base(ChestType.Level, UIPanelType.UILevelChestInfo)
    {
        textTargetLevel = Face.Add(new Sprite("ui/pill_dark", CaptionSize)).At(CaptionPlace)
            .Add(new MultiLanguage("", new TextStyle(20, Palette.Paper), CaptionSize - (18, 4)));
    }

    protected override bool IsReady => model.IsReady;

    public override void RefreshContent()
    {
        base.RefreshContent();
        textTargetLevel.Text = Phrase.Join(TextId.Level, $"{model.TargetLevel}");
    }

    protected override void Start() => model.actionChestOpened += RefreshContent;

    protected override void OnDestroy() => model.actionChestOpened -= RefreshContent;
}

/// <summary>The star chest's button, where the stars of a won level land.</summary>
public sealed class StarChestItem : ChestItem
{
    private const float FillSeconds = 0.5f;
    private const float EffectSeconds = 1.5f;

    private readonly StarChestModel model = StarChestModel.Instance;
    private readonly ProgressBar progress;

    public StarChestItem() : base(ChestType.Star, UIPanelType.UIStarChestInfo)
    {
        progress = Face.Add(new ProgressBar(CaptionSize - (12, 0), GameColor.Yellow)).At(CaptionPlace + (6, 0));
        transformStar = Face.Add(new Sprite("icons/star", 36)).At(CaptionPlace + (-42, 2)).Node;
    }

    public Node transformStar { get; }

    protected override bool IsReady => model.IsReady;

    public override void RefreshContent()
    {
        base.RefreshContent();
        progress.Text = $"{model.GetStarCount()}/{StarChestModel.MAX_STARS}";
        progress.SlideTo((float)model.GetStarCount() / StarChestModel.MAX_STARS, FillSeconds);
    }

    protected override void Start()
    {
        model.actionChestChanged += RefreshContent;
        model.actionStarChanged += StarCountChanged;
    }

    protected override void OnDestroy()
    {
        model.actionChestChanged -= RefreshContent;
        model.actionStarChanged -= StarCountChanged;
    }

    private void StarCountChanged()
    {
        Add(Run.Templates.Create(MapEffects.Chest)).Destroy(EffectSeconds);
        transformStar.Add(Run.Templates.Create(MapEffects.Star)).Destroy(EffectSeconds);
        Face.Bump();
        RefreshContent();
    }
}
