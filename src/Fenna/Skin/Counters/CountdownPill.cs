namespace Fenna.Skin;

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
        label = Add(new Label("", new TextStyle(26, Palette.Paper), (width - 56, Height - 8))).At(14, 0);
    }

    public string Text { get => label.Text; set => label.Text = value; }

    protected override void OnEnable()
    {
        if (read is not null)
            StartRoutine(Follow(read));
    }

    private IEnumerable<Wait> Follow(Func<string> source)
    {
        while (true)
        {
            Text = source();
            yield return 1f;
        }
    }
}
