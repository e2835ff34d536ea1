namespace Fenna.Skin;

/// <summary>Something said by a character; the tail hangs from the lower edge.</summary>
public sealed class SpeechBalloon : Component
{
    private const float TailDrop = 6;

    private readonly MultiLanguage label;

    public SpeechBalloon(Phrase text, Vec2 size, float tailX = 0)
    {
        Add(new Sprite("ui/balloon", size));
        Tail = Add(new Sprite("ui/balloon_tail")).At(tailX, -size.Y / 2 - TailDrop);
        label = Add(new MultiLanguage(text, TextStyles.Body, size - (48, 36))).At(0, 3);
    }

    public Sprite Tail { get; }

    public Phrase Text { get => label.Text; set => label.Text = value; }
}
