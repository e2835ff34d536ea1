/*
 * Keeps a rail badge in step with UserLevelModel while it is enabled. OnEnable draws the current
 * state and subscribes to the model; OnDisable unsubscribes. Gained experience redraws the badge,
 * whereas a new level queues the celebration panel.
 */
namespace Fenna.Meta;

/// <summary>The badge with the player's portrait, level and progress; it opens the leaderboard.</summary>
public sealed class UserLevel : MonoSingleton<UserLevel>
{
    private const float FillSeconds = 0.1f;

    private readonly UserLevelModel model = UserLevelModel.Instance;
    private readonly Portrait portrait;
    private readonly ProgressBar imageFill;
    private readonly Label textLevel;

    public UserLevel()
    {
        var button = Add(new Button("UserLevel", SideRail.ButtonSize, OnButtonTaped));
        portrait = button.Add(new Portrait(116)).At(0, 6);
        imageFill = button.Add(new ProgressBar((88, 24))).At(12, -44);
        textLevel = button.Add(new Sprite("icons/star", 54)).At(-34, -40)
            .Add(new Label("", TextStyles.White(22), (36, 28))).At(0, -2);
    }

    /// <summary>Where the fragments of a harvest fly to.</summary>
    public Node transformRank => portrait.Node;

    public void RefreshContent()
    {
        portrait.ShowPlayer(model.Shown.Level);
        imageFill.SlideTo(model.per, FillSeconds);
        textLevel.Text = model.ShownLevel.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        // Set at each enabling, so Instance is the badge enabled last.
        Instance = this;
        // Catches up on changes made while the badge was disabled and not listening.
        RefreshContent();
        model.acionExpChanged += RefreshContent;
        model.acionLevelChanged += LevelChanged;
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable: a handler left behind would run twice per event after the next
        // enabling.
        model.acionExpChanged -= RefreshContent;
        model.acionLevelChanged -= LevelChanged;
    }

    /// <summary>
    /// Only queues the panel; the badge's own text changes in RefreshContent.
    /// </summary>
    private static void LevelChanged() => ViewFinishController.AddWinPanels(UIPanelType.UILevelUp);

    private static void OnButtonTaped() => UIManager.OpenByTap(UIPanelType.UILevelRank);
}
