/*
 * Play rebuilds the row of goals, then sends the band in from the left, lets it rest in the middle
 * and sends it out on the right.
 */
namespace Fenna.Board;

/// <summary>The band that sweeps over the board at the start of a level and shows its goals.</summary>
public sealed class IntroBanner : Component
{
    public const float Seconds = 2.033f;

    private const float SweepSeconds = 0.35f;
    private const float OffScreen = 780;
    private const float WidestRow = 660;

    private readonly Node band;
    private readonly Node goals;

    public IntroBanner()
    {
        this.OnLayer(SortingLayer.UI);
        band = Add(new Node("Band"));
        band.Add(new Sprite("hud/banner_intro")).At(0, -26);
        band.Add(new Sprite("hud/tab:orange", (170, 42))).At(0, 96).Scaled(1.7f)
            .Add(new MultiLanguage(TextId.Goal, TextStyles.On(GameColor.Orange, 26), (150, 36))).At(0, 3);
        goals = band.Add(new Node("Goals")).At(0, -4);
    }

    public void Play(TargetType[] kinds, int[] counts)
    {
        Active = true;
        goals.DestroyChildren();
        // Up to three goals stand 170 apart; from four on they share 660, so five stand 132 apart.
        // With no goals the float division gives infinity, and 170 remains.
        var pitch = Math.Min(170, WidestRow / kinds.Length);
        for (var i = 0; i < kinds.Length; i++)
        {
            var count = counts[i].ToString(CultureInfo.InvariantCulture);
            var goal = goals.Add(new Sprite(GoalKinds.ArtOf(kinds[i]), pitch * 0.6f));
            goal.Add(new Label(count, TextStyles.White(44))).At(pitch * 0.22f, -34);
            // The row is centred on -8: three goals stand at -178, -8 and 162.
            goal.At((i - (kinds.Length - 1) / 2f) * pitch - 8, 0).PopIn(SweepSeconds * 0.7f + i * 0.1f);
        }

        // A sweep left from an earlier Play would pull the band away from its new start.
        band.KillTweens();
        band.At(-OffScreen, 0).MoveXTo(0, SweepSeconds).Eased(Ease.OutCubic);
        band.MoveXTo(OffScreen, SweepSeconds).Eased(Ease.InCubic).Delayed(Seconds - SweepSeconds);
    }
}
