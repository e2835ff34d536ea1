/*
 * Shows a count over a coloured back. Setting Count writes Text, and Text's setter resizes the
 * back to suit.
 */
namespace Fenna.Skin;

/// <summary>A number on a button's corner; it widens for more digits.</summary>
public sealed class CountBadge : Component
{
    private const float Height = 46;
    private const float DigitWidth = 14;

    private readonly Sprite back;
    private readonly Label label;

    public CountBadge(int count = 0, GameColor color = GameColor.Red)
    {
        back = Add(new Sprite(Palette.Colored("ui/badge", color)));
        label = Add(new Label("", TextStyles.On(color, 25) with { OutlineWidth = 0.07f, Lip = 0.03f })).At(0, 1);
        // Comes last because the setter reaches both the label and the back.
        Count = count;
    }

    public int Count
    {
        get;
        set => Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            // One character needs 38 and gets the minimum of 48; two take 52, three 66.
            back.Size = (Math.Max(Height + 2, 24 + value.Length * DigitWidth), Height);
        }
    }
}
