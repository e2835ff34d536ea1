namespace Fenna.Board;

/// <summary>A goal's icon with the count still to collect, or a check mark once it is met.</summary>
public sealed class TargetSlot : Component
{
    public const float IconSize = 80;

    private static readonly TextStyle CountStyle = new(36, Color.White) { Outline = Palette.Ink, OutlineWidth = 0.14f };

    private readonly Label numText;
    private readonly Sprite mark;
    private bool isTargetGoal;

    public TargetSlot(TargetType kind)
    {
        Icon = Add(new Sprite(GoalKinds.ArtOf(kind), IconSize));
        numText = Add(new Label("", CountStyle, (76, 48))).At(24, -26);
        mark = Add(new Sprite("icons/check", 50)).At(24, -24).Hidden();
    }

    public Sprite Icon { get; }

    public void ShowTargetCount(int value, int maxValue, bool showCount)
    {
        numText.Text = (maxValue - value).ToString(CultureInfo.InvariantCulture);
        numText.Active = showCount && value < maxValue;
        mark.Active = showCount && value >= maxValue;
        if (!mark.Active || isTargetGoal)
            return;

        isTargetGoal = true;
        Sound.Play("TargetGoal");
        Game.Existing?.avataAni.ClapAni();
        mark.Scaled(5).ScaleTo(1, 0.2f).Eased(Ease.InOutQuad);
    }

    public void SetLayer(SortingLayer layer) => this.OnLayer(layer);

    /// <summary>The little jump with which the icon takes in a collected piece.</summary>
    public void TakeIn()
    {
        Icon.KillTweens();
        Icon.Scaled(1.22f).ScaleTo(1, 0.2f);
    }
}
