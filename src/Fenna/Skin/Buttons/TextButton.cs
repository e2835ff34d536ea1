namespace Fenna.Skin;

/// <summary>A button with words, and an icon before them if one is given. It is 320 by 104 unless sized.</summary>
public class TextButton : GlossyButton
{
    private readonly MultiLanguage label;

    public TextButton(
        string name, Phrase text, Action? tapped, Vec2 size = default, GameColor color = GameColor.Green,
        string? icon = null, bool oneLine = false)
        : base(name, FaceFor(size), OrStandard(size), color, tapped)
    {
        float margin = Math.Min(Size.Y * 0.22f, 20);
        float iconSize = icon is null ? 0 : Size.Y * 0.6f;
        Icon = Front.Add(new Sprite(icon, iconSize)).At(margin + (iconSize - Size.X) / 2, 0);
        float iconRoom = iconSize * 1.15f;
        // A short label such as "Level 17" reads better shrunk a little than broken in two.
        var box = new Vec2(Size.X - 2 * margin - iconRoom, Size.Y * (oneLine ? 0.5f : 0.72f));
        label = Front.Add(new MultiLanguage(text, TextStyles.On(color, Size.Y * 0.44f), box)).At(iconRoom / 2, 0);
    }

    public Sprite Icon { get; }

    public Phrase Text { get => label.Text; set => label.Text = value; }
}
