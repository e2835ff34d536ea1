namespace Fenna.Skin;

/// <summary>A time left, after a little clock.</summary>
public sealed class CountdownPill : Component
{
    private const float Height = 44;

    private readonly Label label;

    /// <param name="read">Asked every second while the pill shows; without it the owner sets the text.</param>
    public CountdownPill(float width = 190, Func<string>? read = null)
    {
        Add(new Sprite("ui/pill_dark", (width, Height)));
        Add(new Sprite("icons/clock", 54)).At(14 - width / 2, 3);
        label = Add(new Label("", new TextStyle(26, Palette.Paper), (width - 56, Height - 8))).At(14, 0);
        if (read is not null)
            Attach(new EverySecond(() => Text = read()));
    }

    public string Text { get => label.Text; set => label.Text = value; }
}
