/*
 * Shows the star count as the player sees it, which can lag behind the saved one while stars are
 * flying in. The model already holds the new stars when Expect is called; Expect holds them back
 * from the display, and each Land releases one with its effects. A star added through the model's
 * own event skips this and shows at once.
 */
namespace Fenna.Meta;

/// <summary>The star chest's button, where the stars of a won level land.</summary>
public sealed class StarChestItem : ChestItem
{
    private const float FillSeconds = 0.5f;
    private const float EffectSeconds = 1.5f;

    private readonly StarChestModel model = StarChestModel.Instance;
    private readonly ProgressBar ImageProgress;

    // Stars already in the chest that are still on their way to it.
    private readonly HeldBack<int> arriving = new();

    public StarChestItem() : base(ChestType.Star, UIPanelType.UIStarChestInfo)
    {
        ImageProgress = Face.Add(new ProgressBar(CaptionSize - (12, 0), GameColor.Purple)).At(CaptionPlace + (6, 0));
        transformStar = Face.Add(new Sprite("icons/star", 36)).At(CaptionPlace + (-42, 2)).Node;
    }

    public Node transformStar { get; }

    /// <summary>
    /// Readiness goes by the shown count, so a chest whose 20th star is still in flight cannot be
    /// opened yet.
    /// </summary>
    protected override bool IsReady => Shown >= StarChestModel.MAX_STARS;

    private int Shown => arriving.Shown(model.GetStarCount());

    public override void RefreshContent()
    {
        base.RefreshContent();
        ImageProgress.Text = $"{Shown}/{StarChestModel.MAX_STARS}";
        // The cast keeps the fraction: 12 of 20 stars fill 0.6 of the bar, where whole division
        // would give 0.
        ImageProgress.SlideTo((float)Shown / StarChestModel.MAX_STARS, FillSeconds);
    }

    /// <summary>
    /// Call it after the stars are saved, with the number that found room. If 12 grew to 15,
    /// Expect(3) shows 12 again, and three landings bring 13, 14 and 15.
    /// </summary>
    public void Expect(int stars)
    {
        // Stars left from an earlier batch are landed first, so the new batch is held back alone.
        arriving.LandAll();
        arriving.Hold(Enumerable.Repeat(1, stars));
        RefreshContent();
    }

    /// <summary>Shows one of the stars that were expected.</summary>
    public void Land()
    {
        // A landing that nobody expected shows no effect and changes no count.
        if (arriving.IsEmpty)
            return;
        arriving.Land();
        StarCountChanged();
    }

    protected override void Start()
    {
        // Opening the chest only redraws the button, while a new star also plays the effects.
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
