/*
 * Builds the visuals for breaking cubes, new specials, reached goals, flying moves and pandas, as
 * a new effect on every call. One-shot bursts end by themselves, while those made of Wake or Halo
 * stream until their owner hides them. MilkTrail and PandaGlow take their carrier's layer at order
 * -1, so they stay behind it.
 */
namespace Fenna.Pieces;

/// <summary>The effects of cubes, pandas, goals and the last-moves bonus.</summary>
internal static class CubeEffects
{
    /// <summary>
    /// GoalReached and MoveComet share this order on the BottomUI layer, so a change moves both.
    /// </summary>
    private const int AboveTopBar = 50;

    // Kept light: a whole board of these may play at once.
    public static ParticleEffect Break(GameColor color) => new(
        Fx.Pop(Palette.Colored("pieces/cube", color), 124) with
        {
            Life = 0.11f,
            SizeOverLife = Curve.Of((0, 0.85f), (0.25f, 1), (1, 0.2f)),
            AlphaOverLife = Fx.Solid,
        },
        Fx.Debris(Palette.Colored("effects/chunk", color), 5, (28, 50)),
        Fx.Stars(80) with { Art = "effects/spark", Count = 2, Life = (0.25f, 0.4f) });

    /// <summary>
    /// The given light tints the rays and the ring and is one of three star colours; the flash
    /// stays cream whatever is passed.
    /// </summary>
    public static ParticleEffect SpecialAppears(Color light) => new(
        Fx.Rays(330, light),
        Fx.Flash(280, Fx.Cream),
        Fx.Ring(260, light),
        Fx.Stars(140, Fx.Gold, Color.White, light));

    public static ParticleEffect GoalReached() => new ParticleEffect(
        Fx.Flash(150, Fx.Gold),
        Fx.Ring(150, Fx.Gold),
        Fx.Stars(70, Fx.Gold, Fx.Ember) with { Size = (14, 24) }).On(SortingLayer.BottomUI, AboveTopBar);

    /// <summary>
    /// Wake leaves its particles behind, so the trail shows only while the carrier moves; at rest
    /// they pile up around it.
    /// </summary>
    public static ParticleEffect MilkTrail() => new ParticleEffect(
        Fx.Wake("effects/dot", (16, 34)),
        Fx.Wake("effects/spark", (18, 30), Fx.Cream) with { Count = 14 }).On(null, order: -1);

    /// <summary>The comet that carries a spare move to the board.</summary>
    public static ParticleEffect MoveComet() => new ParticleEffect(
            Fx.Wake("effects/glow", (50, 80), Fx.Gold, Fx.Ember) with { Count = 60, Speed = 0 },
            Fx.Wake("effects/spark", (20, 40), Fx.Cream, Color.White))
        .And(new Sprite("effects/glow", 130).Tinted(Fx.Gold))
        .And(new Flourish("effects/star", new RigClip("spin", 0.5f).Spin(RigClip.Whole, -360), loops: true))
        .On(SortingLayer.BottomUI, AboveTopBar);

    public static ParticleEffect PandaGlow() => new ParticleEffect(
        Fx.Halo(190, Fx.Cream),
        Fx.Wake("effects/star", (18, 32), Fx.Rainbow) with { Count = 28, Area = 60 }).On(null, order: -1);

    /// <summary>
    /// The negative gravity replaces the 200 of Stars, so these marks drift up while the shards
    /// fall.
    /// </summary>
    public static ParticleEffect PandaFreed() => new(
        Fx.Ring(220, Fx.Ice),
        Fx.Shards(Color.White, Fx.Ice),
        Fx.Stars(120) with { Art = "effects/mark:red", Count = 5, Spin = (-40, 40), Size = (28, 42), Gravity = -300 });
}
