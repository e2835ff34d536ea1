namespace Fenna.Pieces;

/// <summary>
/// The vocabulary from which effects are composed. Sizes suit a piece 100 units wide; <c>reach</c> is about how far
/// the particles travel. Without colours they are white. Adjust a recipe with <c>with { }</c>.
/// </summary>
public static class Fx
{
    public static readonly Color Gold = Palette.Yellow.Base;
    public static readonly Color Cream = Color.Hex(0xFFF6C8);
    public static readonly Color Ember = Palette.Orange.Base;
    public static readonly Color Ice = Color.Hex(0xA8E6FF);

    /// <summary>Full size for most of a life, then gone: crisper than fading.</summary>
    public static readonly Curve Shrinking = Curve.Of((0.5f, 1), (1, 0));

    public static readonly Curve Solid = Curve.Of(1f);
    public static readonly Curve Swelling = Curve.Of(0, 1, 0);

    private const float Braking = 6;
    private const float Weight = 2400;

    private static readonly Color Night = Color.Hex(0x1A1440);
    private static readonly Curve Bursting = Curve.Linear(0.2f, 0.62f, 0.83f, 0.94f, 1);
    private static readonly Curve Dimming = Curve.Of((0.25f, 1), (1, 0));
    private static readonly Curve Popping = Curve.Of((0, 0.4f), (0.2f, 1), (1, 0));

    public static Color[] Rainbow => [.. Enum.GetValues<GameColor>().Select(color => Palette.Of(color).Base)];

    /// <summary>One picture that bursts open and fades.</summary>
    public static ParticleRecipe Pop(string art, float size) => new(art)
    {
        Count = 1, Life = 0.3f, Speed = 0, Size = size, SizeOverLife = Bursting, AlphaOverLife = Dimming,
    };

    public static ParticleRecipe Flash(float size, params Color[] colors) =>
        Pop("effects/glow", size) with { Life = 0.22f, Colors = OrWhite(colors), Glows = true };

    public static ParticleRecipe Ring(float size, params Color[] colors) =>
        Pop("effects/ring", size) with { Life = 0.35f, Colors = OrWhite(colors) };

    public static ParticleRecipe Rays(float size, params Color[] colors) =>
        Pop("effects/rays", size) with { Life = 0.5f, Spin = 90, Colors = OrWhite(colors), Glows = true };

    /// <summary>Pieces that are tossed up, tumble and fall.</summary>
    public static ParticleRecipe Debris(string art, int count, Interval size) => new(art)
    {
        Count = count, Life = (0.5f, 0.8f), Speed = (280, 640), Angle = (15, 165), Area = 56, Size = size,
        Rotation = (-40, 40), Spin = (-480, 480), Gravity = Weight, SizeOverLife = Shrinking, AlphaOverLife = Solid,
    };

    public static ParticleRecipe Shards(params Color[] colors) =>
        Debris("effects/shard", 9, (18, 34)) with { Colors = OrWhite(colors) };

    public static ParticleRecipe Drops(params Color[] colors) => Debris("effects/drop", 10, (14, 26)) with
    {
        Colors = OrWhite(colors),
        FacesTravel = true,
        Rotation = 90,
        Spin = 0,
    };

    public static ParticleRecipe Leaves(params Color[] colors) => Debris("effects/leaf", 8, (22, 36)) with
    {
        Colors = OrWhite(colors),
        Life = (0.7f, 1),
        Angle = (0, 360),
        Drag = 4,
        Gravity = 320,
        Spin = (-260, 260),
    };

    /// <summary>Bright streaks that shoot outward.</summary>
    public static ParticleRecipe Sparks(float reach, params Color[] colors) =>
        Spray("effects/streak", reach, colors) with
        {
            Life = (0.25f, 0.45f),
            Size = (reach * 0.25f, reach * 0.5f),
            FacesTravel = true,
        };

    public static ParticleRecipe Stars(float reach, params Color[] colors) => Spray("effects/star", reach, colors) with
    {
        Count = 8,
        Life = (0.45f, 0.75f),
        Size = (20, 38),
        Spin = (-300, 300),
        Gravity = 200,
    };

    public static ParticleRecipe Puffs(float reach, params Color[] colors) => Spray("effects/puff", reach, colors) with
    {
        Count = 7,
        Life = (0.4f, 0.65f),
        Size = (reach * 0.5f, reach * 0.8f),
        Spin = (-70, 70),
        Gravity = -160,
        SizeOverLife = Popping,
    };

    public static ParticleRecipe Confetti(float reach) => Spray("effects/confetti", reach, Rainbow) with
    {
        Count = 24,
        Life = (0.7f, 1),
        Size = (13, 20),
        Rotation = (0, 360),
        Spin = (-600, 600),
        Gravity = 420,
    };

    /// <summary>Streaks drawn in toward the centre, as something charges up.</summary>
    public static ParticleRecipe Gather(float reach, params Color[] colors) => new("effects/streak")
    {
        Count = 20, Duration = 0.6f, Life = 0.25f, Radius = reach, Speed = -reach * 3.4f, FacesTravel = true,
        Size = (reach * 0.3f, reach * 0.5f), AlphaOverLife = Swelling, Colors = OrWhite(colors),
    };

    /// <summary>A stream: a light that throbs for as long as it is shown.</summary>
    public static ParticleRecipe Halo(float size, params Color[] colors) => new("effects/glow")
    {
        Count = 1, Duration = 0.4f, Loops = true, Life = 0.9f, Speed = 0, Size = size,
        AlphaOverLife = Curve.Of((0, 0), (0.3f, 0.9f), (1, 0)), Colors = OrWhite(colors),
    };

    /// <summary>A pool of darkness, against which lights stand out on the bright board.</summary>
    public static ParticleRecipe Gloom(float size, float seconds) => new("effects/glow")
    {
        Count = 1, Life = seconds, Speed = 0, Size = size, Colors = [Night],
        AlphaOverLife = Curve.Of((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>A stream: glints that come and go within an area.</summary>
    public static ParticleRecipe Twinkles(Vec2 area, params Color[] colors) => new("effects/spark")
    {
        Count = 6, Duration = 1, Loops = true, Life = (0.4f, 0.7f), Speed = (0, 30), Area = area, Size = (20, 38),
        SizeOverLife = Swelling, AlphaOverLife = Solid, Colors = OrWhite(colors),
    };

    /// <summary>A stream: what a flying thing leaves behind.</summary>
    public static ParticleRecipe Wake(string art, Interval size, params Color[] colors) => new(art)
    {
        Count = 45, Duration = 1, Loops = true, LeavesBehind = true, Life = (0.25f, 0.45f), Speed = (20, 90), Area = 14,
        Size = size, Rotation = (0, 360), SizeOverLife = Popping, Colors = OrWhite(colors),
    };

    private static ParticleRecipe Spray(string art, float reach, Color[] colors) => new(art)
    {
        Speed = (reach * Braking * 0.5f, reach * Braking), Radius = reach * 0.15f, Drag = Braking,
        SizeOverLife = Shrinking, AlphaOverLife = Solid, Colors = OrWhite(colors),
    };

    private static Color[] OrWhite(Color[] colors) => colors.Length > 0 ? colors : [Color.White];
}
