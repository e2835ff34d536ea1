namespace Fenna.Farm;

/// <summary>An amount after its icon on a dark pill; as a price it turns red while the player has too little.</summary>
public sealed class AmountTag : Component
{
    private const float Height = 44;

    private static readonly Color TooLittle = new(1, 0, 0);
    private static readonly TextStyle Plain = new(26, Color.White);

    private readonly Label label;

    public AmountTag(string icon, float width)
    {
        Add(new Sprite("ui/pill_dark", (width, Height)));
        Add(new Sprite(icon, 50)).At(16 - width / 2, 3);
        label = Add(new Label("", Plain, (width - 52, Height - 8))).At(14, 0);
    }

    public string Text => label.Text;

    public bool IsAffordable { get; private set; }

    public void Show(string text, bool isAffordable = true)
    {
        (label.Text, IsAffordable) = (text, isAffordable);
        label.Style = isAffordable ? Plain : Plain with { Color = TooLittle, Outline = Palette.Paper, Lip = 0 };
    }
}
