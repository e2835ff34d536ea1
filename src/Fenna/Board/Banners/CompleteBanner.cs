namespace Fenna.Board;

/// <summary>The ribbon that bursts over the board when the last goal is met. It plays whenever it is shown.</summary>
public sealed class CompleteBanner : Component
{
    public const float Seconds = 2.033f;

    private const float LeaveSeconds = 0.25f;

    private readonly Node banner;
    private readonly Sprite[] stars;

    public CompleteBanner()
    {
        this.OnLayer(SortingLayer.UI);
        banner = Add(new Node("Banner"));
        banner.Add(new Shine(720)).At(0, 60);
        stars =
        [
            banner.Add(new Sprite("icons/star", 130)).At(-135, 125).Rotated(18),
            banner.Add(new Sprite("icons/star", 170)).At(0, 160),
            banner.Add(new Sprite("icons/star", 130)).At(135, 125).Rotated(-18),
        ];
        banner.Add(new Sprite("hud/banner_complete:blue"))
            .Add(new MultiLanguage(TextId.LevelCompleted, TextStyles.On(GameColor.Blue, 56), (500, 72))).At(0, 28);
        Add(new ParticleEffect(Fx.Confetti(460) with { Count = 60, Delay = 0.15f }).On(null));
    }

    protected override void OnEnable()
    {
        banner.KillTweens();
        banner.PopIn().ScaleTo(0, LeaveSeconds).Eased(Ease.InBack).Delayed(Seconds - LeaveSeconds);
        foreach (var (index, star) in stars.Index())
            star.PopIn(0.25f + index * 0.12f);
    }
}
