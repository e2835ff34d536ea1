namespace Fenna.Skin;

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
