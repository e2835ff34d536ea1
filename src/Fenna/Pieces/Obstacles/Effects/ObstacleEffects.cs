/*
 * Turns shared particle recipes into the burst for each kind of hit. Each method returns a new
 * ParticleEffect that layers flashes, puffs or rings with flying bits. The static recipes hold
 * what several bursts have in common, and a with expression copies one before changing it, so no
 * burst alters another's. Methods that take a colour or swatch pick their tones or art by it.
 */
namespace Fenna.Pieces;

/// <summary>What flies off the obstacles and the bubble when they are hit.</summary>
internal static class ObstacleEffects
{
    /// <summary>
    /// The flower's ring takes the light tone and the jelly's the base tone, so a change here shows
    /// in both.
    /// </summary>
    public static readonly Swatch Pink = new(0xFFD9EE, 0xFF7DBE, 0xA81E69);
    public static readonly Color Chocolate = Color.Hex(0xA9653A);
    public static readonly Color Sponge = Color.Hex(0xFFD688);

    private static readonly Color Fur = Color.Hex(0x1FC4B4);
    private static readonly Color Juice = Color.Hex(0xFF5C70);

    private static readonly ParticleRecipe Planks = Fx.Debris("obstacles/bit_plank", 7, (30, 54));
    private static readonly ParticleRecipe Goo = Fx.Debris("obstacles/bit_goo", 11, (16, 38));
    /// <summary>
    /// Both flower effects start from this; opening uses it as it is, closing overrides count,
    /// speed, angle and life.
    /// </summary>
    private static readonly ParticleRecipe Petals = Fx.Leaves() with { Art = "obstacles/bit_petal", Size = (16, 26) };

    /// <summary>
    /// Gravity has the opposite sign to the 700 of the balloon's rubber bits, so these bubbles are
    /// pulled the other way.
    /// </summary>
    private static readonly ParticleRecipe Fizz = Fx.Stars(90) with
    {
        Art = "obstacles/bit_bubble",
        Count = 10,
        Size = (14, 32),
        Life = (0.5f, 0.9f),
        Spin = 0,
        Gravity = -260,
    };

    /// <summary>
    /// Takes tones instead of a GameColor, so a balloon can also pop in a swatch that belongs to no
    /// cube colour.
    /// </summary>
    public static ParticleEffect BalloonPops(Swatch tones) => new(
        Fx.Flash(170, tones.Light),
        Fx.Ring(180, tones.Light),
        Fx.Stars(110, tones.Base) with { Art = "obstacles/bit_rubber", Life = (0.3f, 0.48f), Gravity = 700 });

    public static ParticleEffect CrateSplinters() => new(Fx.Puffs(75, Palette.Inset), Planks);

    /// <summary>
    /// Three plain planks and six painted bits fly here. The painted ones are planks with other
    /// art, so they keep the planks' size and motion.
    /// </summary>
    public static ParticleEffect CrateSplinters(GameColor color) => new(
        Fx.Puffs(75, Palette.Of(color).Light),
        Planks with { Count = 3 },
        Planks with { Art = Palette.Colored("obstacles/bit_paint", color), Count = 6 });

    public static ParticleEffect CakeCrumbles(Color sponge) => new(
        Fx.Debris("obstacles/bit_crumb", 10, (16, 34)) with { Colors = [sponge] },
        Fx.Drops(Palette.Paper) with { Count = 5 });

    public static ParticleEffect CornPops() => new(
        Fx.Flash(150, Fx.Gold),
        Fx.Debris("obstacles/bit_popcorn", 10, (26, 42)));

    public static ParticleEffect EggCracks(GameColor color) => new(
        Fx.Flash(170, Palette.Of(color).Light),
        Fx.Drops(Fx.Gold) with { Count = 5 },
        Fx.Debris(Palette.Colored("obstacles/bit_shell", color), 7, (24, 42)));

    public static ParticleEffect MonsterVanishes() => new(
        Fx.Pop("obstacles/monster", 150),
        Fx.Puffs(100, Fur, Fx.Ice),
        Fx.Stars(120, Fx.Gold));

    public static ParticleEffect CageBursts() => new(
        Fx.Pop("obstacles/cage", 150) with { Life = 0.2f },
        Fx.Sparks(100, Fx.Cream),
        Fx.Debris("obstacles/bit_bar", 6, (40, 66)));

    public static ParticleEffect FlowerOpens() => new(Fx.Ring(170, Pink.Light), Petals, Fx.Stars(80, Fx.Cream) with
    {
        Art = "effects/spark",
        Count = 5,
    });

    /// <summary>
    /// The angles 180 to 360 are the half circle facing away from the plate's 70 to 110, so the
    /// petals drop instead of being thrown up.
    /// </summary>
    public static ParticleEffect FlowerCloses() => new(Petals with
    {
        Count = 5,
        Speed = (90, 220),
        Angle = (180, 360),
        Life = (0.6f, 0.9f),
    });

    public static ParticleEffect LampLights() => new(Fx.Rays(230, Fx.Gold), Fx.Flash(220, Fx.Cream));

    public static ParticleEffect LampBursts() => new(
        Fx.Rays(300, Fx.Gold),
        Fx.Flash(280, Fx.Cream),
        Fx.Sparks(140, Fx.Gold, Color.White),
        Fx.Shards(Fx.Cream, Color.White));

    public static ParticleEffect JellySplats() => new(Fx.Ring(170, Pink.Base), Goo with { Life = (0.45f, 0.68f) });

    public static ParticleEffect JellyLands() => new(Goo with { Count = 7, Size = (12, 22), Speed = (200, 420) });

    /// <summary>
    /// Only the shards are spread by OverBlock; the puffs keep their own area.
    /// </summary>
    public static ParticleEffect IceShatters() => new(
        Fx.Puffs(130, Color.White, Fx.Ice),
        OverBlock(Fx.Shards(Fx.Ice, Color.White, Palette.Blue.Light) with { Count = 16, Size = (26, 52) }));

    public static ParticleEffect MelonSplashes() => new(
        OverBlock(Fx.Drops(Juice) with { Count = 14 }),
        OverBlock(Fx.Debris("obstacles/bit_melon", 5, (30, 46))));

    /// <summary>
    /// One whole plate, not debris: Area 0 starts it at the centre, and the narrow angle keeps it
    /// within 20 degrees of 90.
    /// </summary>
    public static ParticleEffect PlateTumbles() => new(Fx.Debris("obstacles/melon_plate", 1, 190) with
    {
        Area = 0,
        Speed = 620,
        Angle = (70, 110),
        Life = 0.9f,
    });

    /// <summary>
    /// The bottle itself flies off as a single particle, from the centre and within 15 degrees of
    /// 90, with Fizz cut from ten bubbles to six.
    /// </summary>
    public static ParticleEffect BottlePops(GameColor color) => new(
        Fx.Debris(Palette.Colored("obstacles/bottle", color), 1, 42) with { Area = 0, Speed = 700, Angle = (75, 105) },
        Fx.Drops(Palette.Of(color).Base, Palette.Of(color).Light),
        Fizz with { Count = 6 });

    public static ParticleEffect SodaCrateSplinters() => new(
        Fx.Puffs(140, Palette.Inset),
        OverBlock(Planks with { Count = 14, Size = (46, 84) }));

    public static ParticleEffect BubblePops() => new(Fx.Pop("obstacles/bubble", 170), Fizz);

    /// <summary>
    /// The wake supplies only the small trailing bubbles; the sprite added to it is the bubble that
    /// is seen travelling.
    /// </summary>
    public static ParticleEffect BubbleInFlight() =>
        new ParticleEffect(Fx.Wake("obstacles/bit_bubble", (16, 30)) with { Count = 22 })
            .And(new Sprite("obstacles/bubble"));

    /// <summary>
    /// Widens the area for obstacles larger than one cell. It returns a copy, so Planks stays
    /// narrow for the small crates.
    /// </summary>
    private static ParticleRecipe OverBlock(ParticleRecipe recipe) => recipe with { Area = 140 };
}
