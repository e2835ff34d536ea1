namespace Fenna.Desktop;

/// <summary>A line at the foot of the screen that goes away by itself and takes no presses.</summary>
public sealed class HostNotice : Component
{
    private const float ShowSeconds = 2.5f;
    private const float FadeSeconds = 0.3f;

    public HostNotice(string icon, Phrase text)
    {
        Position = (0, -568);
        var plate = Add(new Plate((680, 124))).PopIn();
        plate.Add(new Sprite(Palette.Colored("ui/button_round", GameColor.Blue), 76)).At(-270, 2)
            .Add(new Sprite(icon, 46)).At(0, 3);
        plate.Add(new MultiLanguage(text, TextStyles.Body, (520, 76))).At(44, 2);
        FadeTo(0, FadeSeconds).Delayed(ShowSeconds).Then(() => Destroy());
    }
}
