namespace Fenna.Desktop;

/// <summary>A line at the foot of the screen that goes away by itself and takes no presses.</summary>
public sealed class HostNotice : Component
{
    private const float ShowSeconds = 2.5f;
    private const float FadeSeconds = 0.3f;

    public HostNotice(string icon, Phrase text)
    {
        Position = (0, -500);
        var plate = Add(new Plate((640, 140))).PopIn();
        plate.Add(new Sprite(Palette.Colored("ui/button_round", GameColor.Blue), 84)).At(-246, 2)
            .Add(new Sprite(icon, 50)).At(0, 3);
        plate.Add(new MultiLanguage(text, TextStyles.Body, (470, 90))).At(50, 2);
        FadeTo(0, FadeSeconds).Delayed(ShowSeconds).Then(() => Destroy());
    }
}
