namespace Fenna.Meta;

/// <summary>The star chest's button, where the stars of a won level land.</summary>
public sealed class StarChestItem : ChestItem
{
    private const float FillSeconds = 0.5f;
    private const float EffectSeconds = 1.5f;

    private readonly StarChestModel model = StarChestModel.Instance;
    private readonly ProgressBar ImageProgress;

    public StarChestItem() : base(ChestType.Star, UIPanelType.UIStarChestInfo)
    {
        ImageProgress = Face.Add(new ProgressBar(CaptionSize - (12, 0), GameColor.Purple)).At(CaptionPlace + (6, 0));
        transformStar = Face.Add(new Sprite("icons/star", 36)).At(CaptionPlace + (-42, 2)).Node;
    }

    public Node transformStar { get; }

    protected override bool IsReady => model.IsReady;

    public override void RefreshContent()
    {
        base.RefreshContent();
        ImageProgress.Text = $"{model.GetStarCount()}/{StarChestModel.MAX_STARS}";
        ImageProgress.SlideTo((float)model.GetStarCount() / StarChestModel.MAX_STARS, FillSeconds);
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
