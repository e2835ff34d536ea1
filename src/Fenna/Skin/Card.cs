namespace Fenna.Skin;

/// <summary>The wood-framed paper on which a panel is laid out, with its title ribbon and close button.</summary>
public sealed class Card : Component
{
    public const float StandardWidth = 620;

    private const float RibbonOverhang = 4;
    private const float RibbonDepth = 62;
    private const float BottomMargin = 44;
    private const float RibbonMargin = 124;
    private const float CloseSize = 80;

    public Card(Vec2 size, Phrase? title = null, Action? close = null, GameColor color = GameColor.Orange)
    {
        Size = size;
        Add(new Sprite("ui/card", size));
        Ribbon = Add(new Ribbon(title ?? "", size.X - RibbonMargin, color)).At(0, size.Y / 2 - RibbonOverhang);
        Ribbon.Active = title is not null;
        CloseButton = Add(new IconButton("Close", "icons/close", close, CloseSize, GameColor.Red, round: true))
            .At(size / 2 - (20, 16));
        CloseButton.Active = close is not null;
    }

    public Ribbon Ribbon { get; }
    public IconButton CloseButton { get; }

    public Phrase Title { get => Ribbon.Text; set => Ribbon.Text = value; }

    /// <summary>The highest free y, just under the ribbon.</summary>
    public float Top => Size.Y / 2 - RibbonDepth;

    /// <summary>The lowest free y, just over the frame.</summary>
    public float Bottom => BottomMargin - Size.Y / 2;
}

/// <summary>A title on a band with folded tails.</summary>
public sealed class Ribbon : Component
{
    private const float Height = 104;
    private const float TailsWidth = 112;

    private readonly MultiLanguage label;

    public Ribbon(Phrase text, float width = 500, GameColor color = GameColor.Orange)
    {
        Add(new Sprite(Palette.Colored("ui/ribbon", color), (width, Height)));
        label = Add(new MultiLanguage(text, TextStyles.On(color, 46), (width - TailsWidth, 72))).At(0, 10);
    }

    public Phrase Text { get => label.Text; set => label.Text = value; }
}
