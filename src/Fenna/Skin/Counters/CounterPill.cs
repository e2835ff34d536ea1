/*
 * Lays an icon, a number and an optional plus along one bar, all placed from its width. Setting
 * Value rewrites Text; setting Text leaves Value as it was.
 */
namespace Fenna.Skin;

/// <summary>A balance: icon, value and, when tapping it leads to more, a green plus.</summary>
public sealed class CounterPill : Button
{
    private const float Height = 56;
    private const float IconSize = 66;
    private const float PlusSize = 48;

    private readonly Label label;

    public CounterPill(string name, string icon, Action? tapped = null, float width = 200)
        : base(name, (width, Height), tapped)
    {
        Sinks = tapped is not null;
        Add(new Sprite("ui/counter", Size));
        Icon = Add(new Sprite(icon, IconSize)).At(20 - width / 2, 2);
        Plus = Add(new Sprite("ui/button_round:green", PlusSize)).At(width / 2 - 24, 1);
        Plus.Add(new Sprite("icons/plus", PlusSize * 0.58f)).At(0, 2);
        Plus.Active = Sinks;
        float left = 54 - width / 2;
        // The label fills what lies between icon and plus. At width 200 it runs from -46 to 50
        // with a plus, or to 84 without, where only a margin of 16 is kept.
        float right = width / 2 - (Sinks ? PlusSize + 2 : 16);
        label = Add(new Label("", TextStyles.Ink(28), (right - left, 40))).At((left + right) / 2, 2);
    }

    /// <summary>Where rewards fly to.</summary>
    public Sprite Icon { get; }
    public Sprite Plus { get; }

    public int Value
    {
        get;
        set => Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public string Text { get => label.Text; set => label.Text = value; }
}
