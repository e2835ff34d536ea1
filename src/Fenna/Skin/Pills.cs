/*
 * Holds two small pills, one for a balance and one for a time. CounterPill is a button that
 * formats its Value into Text. CountdownPill shows text that its owner sets, or starts a routine
 * on appearing that asks a given function for it.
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
        // The plus is built in either case and merely switched off when there is no handler, so
        // the property is never null.
        Plus.Active = Sinks;
        float left = 54 - width / 2;
        // Ends the label 2 short of the plus: at width 200 the plus begins at 52 and the label
        // stops at 50.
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

/// <summary>A time left, after a little clock.</summary>
public sealed class CountdownPill : Component
{
    private const float Height = 44;

    private readonly Label label;
    private readonly Func<string>? read;

    /// <param name="read">Asked every second while the pill shows; without it the owner sets the text.</param>
    public CountdownPill(float width = 190, Func<string>? read = null)
    {
        this.read = read;
        Add(new Sprite("ui/pill_dark", (width, Height)));
        Add(new Sprite("icons/clock", 54)).At(14 - width / 2, 3);
        // Begins just right of the clock: at width 190 the clock ends at -54 and the label, 134
        // wide, starts at -53.
        label = Add(new Label("", new TextStyle(26, Palette.Paper), (width - 56, Height - 8))).At(14, 0);
    }

    public string Text { get => label.Text; set => label.Text = value; }

    protected override void OnEnable()
    {
        // Without a reader no routine starts, so nothing here overwrites the owner's text.
        if (read is not null)
            StartRoutine(Follow(read));
    }

    private IEnumerable<Wait> Follow(Func<string> source)
    {
        while (true)
        {
            // Read before the first wait, so the pill doesn't spend a second on old text.
            Text = source();
            yield return 1f;
        }
    }
}
