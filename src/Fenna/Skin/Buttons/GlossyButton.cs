namespace Fenna.Skin;

/// <summary>A button with a glossy face in one of the six colours. Its handler plays the tap's sound.</summary>
public abstract class GlossyButton : Button
{
    private readonly string art;
    private readonly Sprite face;

    protected GlossyButton(string name, string art, Vec2 size, GameColor color, Action? tapped)
        : base(name, size, tapped)
    {
        this.art = art;
        face = Add(new Sprite(null, size));
        Front = Add(new Node("Front")).At(0, Math.Min(size.Y * 0.05f, 5));
        Color = color;
    }

    /// <summary>The middle of the face, which lies a little above the lip.</summary>
    public Node Front { get; }

    public GameColor Color
    {
        get;
        set
        {
            field = value;
            face.Art = Palette.Colored(art, value);
            foreach (var label in Front.All<Label>())
                label.Style = TextStyles.On(value, label.Style.Size);
        }
    }

    protected static Vec2 OrStandard(Vec2 size) => size == Vec2.Zero ? (320, 104) : size;

    protected static string FaceFor(Vec2 size) => OrStandard(size).Y < 76 ? "ui/button_pill" : "ui/button";
}
