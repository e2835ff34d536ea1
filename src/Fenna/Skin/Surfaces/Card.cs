namespace Fenna.Skin;

/// <summary>The wood-framed paper on which a panel is laid out, with its title ribbon and close button.</summary>
public sealed class Card : Component
{
    public const float StandardWidth = 620;

    private const float RibbonOverhang = 4;
    private const float RibbonDepth = 62;
    private const float BottomMargin = 44;
    private const float RibbonMargin = 124;

    private readonly Sprite paper;

    public Card(Vec2 size, Phrase? title = null, Action? close = null, GameColor color = GameColor.Orange)
    {
        Size = size;
        paper = Add(new Sprite("ui/card"));
        Ribbon = Add(new Ribbon(title ?? "", size.X - RibbonMargin, color));
        Ribbon.Active = title is not null;
        CloseButton = Add(new CloseButton(close));
        CloseButton.Active = close is not null;
        Resize(size.Y);
    }

    public Ribbon Ribbon { get; }
    public IconButton CloseButton { get; }

    public Phrase Title { get => Ribbon.Text; set => Ribbon.Text = value; }

    /// <summary>The highest free y, just under the ribbon.</summary>
    public float Top => Size.Y / 2 - RibbonDepth;

    /// <summary>The lowest free y, just over the frame.</summary>
    public float Bottom => BottomMargin - Size.Y / 2;

    /// <summary>Confetti that flies over the content, but behind the title.</summary>
    public Confetti AddConfetti(float y)
    {
        var confetti = Add(new Confetti()).At(0, y);
        Ribbon.Node.BringToFront();
        CloseButton.Node.BringToFront();
        return confetti;
    }

    /// <summary>Changes the height, for a card whose content varies.</summary>
    public void Resize(float height)
    {
        paper.Size = Size = (Size.X, height);
        Ribbon.At(0, height / 2 - RibbonOverhang);
        CloseButton.At(Size / 2 - (20, 16));
    }
}
