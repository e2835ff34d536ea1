namespace Fenna.Skin;

/// <summary>A button with a glossy face in one of the six colours. Its handler plays the tap's sound.</summary>
public abstract class GlossyButton : Button
{
    private readonly string art;
    private readonly Sprite face;

    protected GlossyButton(string name, string art, Vec2 size, GameColor color, Action? tapped)
        : base(name, size, tapped)
    {
        this.art = art;
        face = Add(new Sprite(null, size));
        Front = Add(new Node("Front")).At(0, Math.Min(size.Y * 0.05f, 5));
        Color = color;
    }

    /// <summary>The middle of the face, which lies a little above the lip.</summary>
    public Node Front { get; }

    public GameColor Color
    {
        get;
        set
        {
            field = value;
            face.Art = Palette.Colored(art, value);
            foreach (var label in Front.All<Label>())
                label.Style = TextStyles.On(value, label.Style.Size);
        }
    }

    protected static Vec2 OrStandard(Vec2 size) => size == Vec2.Zero ? (320, 104) : size;

    protected static string FaceFor(Vec2 size) => OrStandard(size).Y < 76 ? "ui/button_pill" : "ui/button";
}

/// <summary>A button with words, and an icon before them if one is given. It is 320 by 104 unless sized.</summary>
public class TextButton : GlossyButton
{
    private readonly MultiLanguage label;

    public TextButton(
        string name, Phrase text, Action? tapped, Vec2 size = default, GameColor color = GameColor.Green,
        string? icon = null)
        : base(name, FaceFor(size), OrStandard(size), color, tapped)
    {
        float margin = Math.Min(Size.Y * 0.22f, 20);
        float iconSize = icon is null ? 0 : Size.Y * 0.6f;
        Icon = Front.Add(new Sprite(icon, iconSize)).At(margin + (iconSize - Size.X) / 2, 0);
        var box = new Vec2(Size.X - 2 * margin - iconSize, Size.Y * 0.72f);
        label = Front.Add(new MultiLanguage(text, TextStyles.On(color, Size.Y * 0.44f), box)).At(iconSize / 2, 0);
    }

    public Sprite Icon { get; }

    public Phrase Text { get => label.Text; set => label.Text = value; }
}

/// <summary>A button that starts a rewarded video. It is off if the host has none when it appears.</summary>
public sealed class VideoButton(string name, Phrase text, Action? tapped, Vec2 size = default)
    : TextButton(name, text, tapped, size, GameColor.Blue, "icons/video")
{
    protected override void OnEnable() => Interactable = SystemNotify.isVideoReady;
}

/// <summary>A square or round button with a picture.</summary>
public class IconButton : GlossyButton
{
    public IconButton(
        string name, string? icon, Action? tapped, float size = 88, GameColor color = GameColor.Blue,
        bool round = false)
        : base(name, round ? "ui/button_round" : "ui/button_square", size, color, tapped)
    {
        Icon = Front.Add(new Sprite(icon, size * (round ? 0.56f : 0.66f)));
    }

    public Sprite Icon { get; }
}

/// <summary>The round red button that closes a panel.</summary>
public sealed class CloseButton(Action? close) : IconButton("Close", "icons/close", close, 80, GameColor.Red, true);

/// <summary>A button that shows what it costs: a currency's icon and an amount, after a caption if given.</summary>
public sealed class PriceButton : GlossyButton
{
    /// <summary>The width of a digit, as a fraction of the text's size.</summary>
    private const float DigitWidth = 0.6f;
    private const float Margin = 18;

    private readonly Label amount;
    private readonly float room;

    public PriceButton(
        string name, string icon, int price, Action? tapped, Vec2 size = default, GameColor color = GameColor.Green,
        Phrase? caption = null)
        : base(name, FaceFor(size), OrStandard(size), color, tapped)
    {
        var style = TextStyles.On(color, Size.Y * (caption is null ? 0.44f : 0.38f));
        float inner = Size.X - 2 * Margin;
        room = caption is null ? inner : inner * 0.45f;
        if (caption is { } words)
            Front.Add(new MultiLanguage(words, style, (inner - room - 6, Size.Y * 0.72f))).At(-room / 2, 0);
        var tag = Front.Add(new Node("Price")).At((inner - room) / 2, 0);
        Icon = tag.Add(new Sprite(icon, style.Size * 1.25f));
        amount = tag.Add(new Label("", style));
        Price = price;
    }

    public Sprite Icon { get; }

    public int Price
    {
        get;
        set => Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The amount as shown, for those that are not plain numbers.</summary>
    public string Text
    {
        get => amount.Text;
        set
        {
            float width = Math.Min((value.Length * DigitWidth + 0.4f) * amount.Style.Size, room - Icon.Size.X);
            amount.Text = value;
            amount.Sized((width, amount.Style.Size)).At(Icon.Size.X / 2, 0);
            Icon.At(-width / 2, 0);
        }
    }
}
