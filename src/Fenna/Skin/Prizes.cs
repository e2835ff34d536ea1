namespace Fenna.Skin;

/// <summary>A reward's picture with its amount ("x3", "2H") over the lower edge.</summary>
public sealed class RewardIcon : Component
{
    private readonly Label label;

    public RewardIcon(string? art, string text = "", float size = 100)
    {
        Icon = Add(new Sprite(art, size));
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

/// <summary>Slowly turning golden rays and twinkles; add it just before the prize that it stands behind.</summary>
public sealed class Shine : Component, IUpdate
{
    private const float DegreesPerSecond = 18;

    private readonly Sprite rays;

    public Shine(float size = 360)
    {
        rays = Add(new Sprite("ui/rays", size)).Tinted(Color.Hex(0xFFD23F));
        Add(new Particles(new ParticleRecipe("ui/twinkle")
        {
            Count = 7,
            Duration = 1,
            Loops = true,
            Life = (0.7f, 1.1f),
            Radius = (size * 0.22f, size * 0.38f),
            Speed = (6, 24),
            Size = (size * 0.05f, size * 0.1f),
            SizeOverLife = Curve.Of(0, 1, 0),
            Colors = [Color.White, Palette.Yellow.Base],
        }));
    }

    public void Update() => rays.Rotation = (float)(-Run.Time * DegreesPerSecond % 360);
}

/// <summary>A burst of confetti in the game's colours, each time that it is shown.</summary>
public sealed class Confetti : Component
{
    private static readonly ParticleRecipe Burst = new("effects/confetti")
    {
        Count = 44,
        Life = (1.1f, 1.8f),
        Speed = (500, 1300),
        Angle = (10, 170),
        Size = (16, 28),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Gravity = 520,
        Drag = 3,
        Colors = [.. Enum.GetValues<GameColor>().Select(color => Palette.Of(color).Base)],
    };

    public Confetti() => Add(new Particles(Burst));
}
