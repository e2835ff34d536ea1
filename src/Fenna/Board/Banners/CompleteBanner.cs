/*
 * Builds the shade, ribbon and crest once in the constructor and starts their tweens in OnEnable,
 * so activating the component again replays the whole show.
 */
namespace Fenna.Board;

/// <summary>The ribbon that bursts over the board when the last goal is met. It plays whenever it is shown.</summary>
public sealed class CompleteBanner : Component
{
    public const float Seconds = 2.033f;

    private const float LeaveSeconds = 0.25f;

    private readonly Shade shade;
    private readonly Node banner;
    private readonly Sprite[] crest;

    public CompleteBanner()
    {
        this.OnLayer(SortingLayer.UI);
        // The shade spans the stage, so it is shifted to undo the board's offset; the other parts
        // are placed from the banner's own centre.
        shade = Add(new Shade(Palette.Board, (Stage.Width, Stage.Height))).At(-LevelLayout.Board);
        banner = Add(new Node("Banner"));
        banner.Add(new Shine(720)).At(0, 60);
        banner.Add(new Confetti());
        crest =
        [
            banner.Add(new Sprite("icons/star", 84)).At(-150, 120).Rotated(18),
            banner.Add(new Sprite("icons/trophy", 210)).At(0, 170),
            banner.Add(new Sprite("icons/star", 84)).At(150, 120).Rotated(-18),
        ];
        banner.Add(new Sprite("hud/banner_complete:blue"))
            .Add(new MultiLanguage(TextId.LevelCompleted, TextStyles.On(GameColor.Blue, 56), (500, 72))).At(0, 28);
    }

    protected override void OnEnable()
    {
        shade.Faded(0).FadeTo(0.5f, LeaveSeconds);
        // The exit is queued together with the entrance: it starts at 2.033 - 0.25 = 1.783 s, so
        // that shade and ribbon are gone at Seconds.
        shade.FadeTo(0, LeaveSeconds).Delayed(Seconds - LeaveSeconds);
        banner.PopIn().ScaleTo(0, LeaveSeconds).Eased(Ease.InBack).Delayed(Seconds - LeaveSeconds);
        foreach (var (index, piece) in crest.Index())
            piece.PopIn(0.25f + index * 0.12f);
    }
}
