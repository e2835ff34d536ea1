/*
 * Composes explosion, bolt, ball and plane visuals from Fx recipes, with a new ParticleEffect
 * built on every call and no state kept between calls. Recipes are drawn in the order given, the
 * first at the back, and the ParticleEffect constructor puts them on the Effect layer. A call to
 * On replaces layer and order together, so leaving out the order clears it, and a null layer takes
 * that of the carrier. Recipes with Loops stream for as long as the effect is shown, while the
 * others play once per showing. DoubleBall counts its delays back from Climax, so its flash, ring
 * and sparks follow ItemBomb.DoubleBallSeconds.
 */
namespace Fenna.Pieces;

/// <summary>The explosions of bombs, colour balls and planes.</summary>
internal static class BlastEffects
{
    /// <summary>The order that draws a blast in front of the cubes that it breaks.</summary>
    public const int OverDebris = 2;

    /// <summary>When the two colour balls go off, after their build-up.</summary>
    private const float Climax = ItemBomb.DoubleBallSeconds;

    private static readonly Color Smoke = Color.Hex(0xFFE9CF);

    /// <summary>A fireball that covers about <paramref name="size"/> units.</summary>
    public static ParticleEffect Explosion(float size) => new ParticleEffect(
        Fx.Ring(size * 1.35f, Fx.Cream) with { Delay = 0.06f, Life = 0.24f },
        Fx.Puffs(size * 0.42f, Smoke, Color.White, Fx.Gold) with { Delay = 0.08f, Life = (0.3f, 0.42f) },
        Fx.Pop("effects/boom", size * 1.1f) with
        {
            Life = 0.32f,
            Rotation = (0, 360),
            Spin = 60,
            SizeOverLife = Curve.Of((0, 0.3f), (0.3f, 1), (0.55f, 1), (1, 0.2f)),
            AlphaOverLife = Curve.Of((0.7f, 1), (1, 0)),
        },
        Fx.Sparks(size * 0.7f, Fx.Gold, Fx.Cream) with { Size = (60, 130), Delay = 0.05f })
        .On(SortingLayer.Effect, OverDebris);

    /// <summary>
    /// Sparks is a single burst by default; Duration 1 with Loops makes it a stream. The null layer
    /// keeps it with whatever carries the fuse, and order 1 lifts it in front, as -1 puts
    /// CombinationMarker behind.
    /// </summary>
    public static ParticleEffect FuseSparks() => new ParticleEffect(
        Fx.Sparks(34, Fx.Gold, Fx.Cream) with { Duration = 1, Loops = true }).On(null, order: 1);

    /// <summary>The light of the three-line piece, which streams along the x axis.</summary>
    public static ParticleEffect Sweep() => new(
        Fx.Gloom(420, 1.1f),
        Fx.Halo(150, Fx.Gold) with { Delay = 0.2f },
        Fx.Ring(260) with { Duration = 0.25f, Loops = true },
        Fx.Sparks(260, Color.White, Fx.Cream) with { Duration = 0.3f, Loops = true, Angle = 0, Area = (20, 90) },
        Fx.Twinkles(130) with { Count = 14 });

    /// <summary>
    /// The gloom plays once and lasts 2 seconds, fading from 0.85 of its life, at 1.7 seconds. The
    /// halo, ring and twinkles loop, so they go on without the dark behind them if the effect is
    /// shown longer.
    /// </summary>
    public static ParticleEffect BallLight() => new(
        Fx.Gloom(620, 2),
        Fx.Halo(260, Fx.Cream),
        Fx.Ring(260) with { Duration = 0.3f, Loops = true },
        Fx.Twinkles(220) with { Count = 14 });

    /// <summary>
    /// A reach of 80 gives streaks of 20 to 40 units that start at 240 to 480 units a second, since
    /// Sparks derives both from its reach.
    /// </summary>
    public static ParticleEffect BoltHit() => new(
        Fx.Flash(190, Fx.Ice),
        Fx.Ring(170),
        Fx.Sparks(80, Color.White, Fx.Ice) with { Count = 5 });

    /// <summary>
    /// The lives stagger the parts: the flash is gone after 0.22 seconds, the ring after 0.35 and
    /// the rays after 0.5, while stars last up to 0.75.
    /// </summary>
    public static ParticleEffect BallFlash() => new(
        Fx.Rays(480, Fx.Cream),
        Fx.Flash(360),
        Fx.Ring(520),
        Fx.Stars(260, Fx.Rainbow) with { Count = 14, Size = (28, 48) });

    /// <summary>
    /// Shards builds on Debris, so both kinds of fragment fall under the same gravity; the shards
    /// are only thrown faster, at 350 to 800 instead of 280 to 640.
    /// </summary>
    public static ParticleEffect BallBreak(GameColor color) => new(
        Fx.Ring(300, Palette.Of(color).Light),
        Fx.Shards(Palette.Of(color).Light, Palette.Of(color).Base, Color.White) with { Count = 12, Speed = (350, 800) },
        Fx.Debris(Palette.Colored("effects/mark", color), 5, (34, 50)));

    /// <summary>Light gathers in the two colour balls and then sweeps the whole board.</summary>
    public static ParticleEffect DoubleBall() => new ParticleEffect(
        Fx.Rays(640, Fx.Cream) with
        {
            Life = Climax,
            Spin = 220,
            SizeOverLife = Curve.Of((0, 0.2f), (0.9f, 1), (1, 0.3f)),
            AlphaOverLife = Fx.Solid,
        },
        Fx.Gather(460, Fx.Rainbow) with { Count = 64, Duration = Climax - 0.25f },
        Fx.Ring(640, Fx.Rainbow) with
        {
            Count = 4,
            Duration = Climax - 0.1f,
            SizeOverLife = Curve.Of(1, 0.1f),
            AlphaOverLife = Fx.Swelling,
        },
        Fx.Flash(680) with { Delay = Climax - 0.16f },
        Fx.Ring(1150) with { Delay = Climax - 0.08f, Life = 0.24f },
        Fx.Sparks(700, Fx.Rainbow) with { Count = 24, Delay = Climax, Life = 0.35f, Size = (120, 220) })
        .On(SortingLayer.Tip);

    /// <summary>
    /// The shards drop under a gravity of 2400 and the stars under 200, so the stars hang in the
    /// air after the scraps have fallen.
    /// </summary>
    public static ParticleEffect PlaneScraps(GameColor color) => new(
        Fx.Shards(Palette.Of(color).Base, Palette.Of(color).Light, Color.White),
        Fx.Stars(110, Palette.Of(color).Light) with { Count = 5 });

    /// <summary>The light behind a special that would combine with its neighbour.</summary>
    public static ParticleEffect CombinationMarker() => new ParticleEffect()
        .And(new Sprite("effects/glow", 240).Tinted(Fx.Gold))
        .And(new Flourish("effects/rays", new RigClip("turn", 2).Spin(RigClip.Whole, -60), loops: true).Scaled(0.8f))
        .And(new ParticleEffect(Fx.Twinkles(100) with { Count = 4 }).On(null, order: 1))
        .On(null, order: -1);
}
