/*
 * Adds a coloured band and a translated label whose box is 112 narrower, 388 at the default 500,
 * so that the words keep off the tails; width must exceed 112.
 */
namespace Fenna.Skin;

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
