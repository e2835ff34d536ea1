/*
 * Shows a five-second card on which one animation drives both the progress bar and the countdown,
 * then closes the sheet and calls back so that the host can report the video as watched.
 */
namespace Fenna.Desktop;

/// <summary>A little parade in place of a rewarded video. Closing it before its end pays nothing.</summary>
public sealed class VideoSheet : HostSheet
{
    public const float Seconds = 5;

    private const float CubeSpacing = 78;
    private const float HopHeight = 90;
    private const float HopSeconds = 0.35f;
    private const float HopLag = 0.1f;

    public VideoSheet(Action watched) : base(height: 640, TextId.WatchAd, hasCloseButton: true)
    {
        Card.CloseButton.Named("HostCancel");
        AddParade(Card.Add(new Inset((520, 330))).At(0, 76));
        var bar = Card.Add(new ProgressBar((520, 52), GameColor.Blue)).At(0, -140);
        Card.Add(new MultiLanguage(TextId.ThanksForWatching, TextStyles.Heading, TextBox with { Y = 70 })).At(0, -222);

        Animate(Seconds, progress =>
        {
            bar.Value = progress;
            // Rounding up opens the countdown at 5 and holds 0 back until the very end: halfway,
            // 2.5 seconds are left and it reads 3.
            bar.Text = MathF.Ceiling(Seconds * (1 - progress)).ToString(CultureInfo.InvariantCulture);
        }).Eased(Ease.Linear).Then(() =>
        {
            // Close rather than Dismiss, since nobody pressed anything and no tap should sound.
            Close();
            watched();
        });
    }

    private static void AddParade(Inset screen)
    {
        screen.Add(new Sprite("icons/video", 110)).At(0, 96).Pulsing();
        var colors = Enum.GetValues<GameColor>();
        foreach (var (place, color) in colors.Index())
        {
            // Centres the row on 0: five colours would stand from -156 to 156, 78 apart.
            screen.Add(new Sprite(Palette.Colored("pieces/cube", color), CubeSpacing - 4))
                .At((place - (colors.Length - 1) / 2f) * CubeSpacing, -104)
                .MoveBy((0, HopHeight), HopSeconds).Delayed(place * HopLag).Yoyo();
        }
    }
}
