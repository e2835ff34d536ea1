/*
 * Puts a label on a sprite, both sized from one number. Count writes its words through Text, so
 * whichever is set last shows, while Count keeps its own last number.
 */
namespace Fenna.Skin;

/// <summary>A reward's picture with its amount ("x3", "2H") over the lower edge.</summary>
public sealed class RewardIcon : Component
{
    private readonly Label label;

    public RewardIcon(string? art, string text = "", float size = 100)
    {
        Icon = Add(new Sprite(art, size));
        // The default size of 100 gives 34; below about 65 the text stays at 22, and above about
        // 153 at 52.
        float textSize = Math.Clamp(size * 0.34f, 22, 52);
        label = Add(new Label(text, TextStyles.White(textSize), (size * 1.25f, textSize))).At(0, -size * 0.46f);
    }

    public RewardIcon(string? art, int count, float size = 100) : this(art, "", size) => Count = count;

    public Sprite Icon { get; }

    public string Text { get => label.Text; set => label.Text = value; }

    public int Count
    {
        get;
        set => Text = "x" + (field = value).ToString(CultureInfo.InvariantCulture);
    }
}
