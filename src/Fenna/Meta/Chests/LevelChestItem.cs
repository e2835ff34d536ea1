/*
 * Adds the next chest's level as a caption and hides the button when there is neither a chest to
 * open nor one ahead.
 */
namespace Fenna.Meta;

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
        textTargetLevel.Text = model.HasNext ? Phrase.Join(TextId.Level, $"{model.TargetLevel}") : "";
        // With 50 levels in all, 50 open ones give a target of 60, so only IsReady keeps the
        // button until that chest is opened.
        Active = model.IsReady || model.HasNext;
    }

    /// <summary>
    /// The subscription lasts until OnDestroy and not just while enabled, because RefreshContent
    /// can itself switch the button off.
    /// </summary>
    protected override void Start() => model.actionChestOpened += RefreshContent;

    protected override void OnDestroy() => model.actionChestOpened -= RefreshContent;
}
