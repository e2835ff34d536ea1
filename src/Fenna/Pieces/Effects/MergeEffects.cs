/*
 * Stages the moment before two specials combine, with rig clips layered over particles. In the two
 * bomb merges, Partners circles the two pieces for the first 0.3 of the time, then Swell shows the
 * merged piece growing and shaking. Clip keys are fractions of the clip's length, so both phases
 * stretch with the seconds passed in, and the partners must vanish just as the swelling piece
 * appears.
 */
namespace Fenna.Pieces;

/// <summary>The build-up while touching specials become one.</summary>
internal static class MergeEffects
{
    public const float BombsSeconds = 1;
    public const float BombAndRocketSeconds = 0.9f;

    private const string Whole = RigClip.Whole;

    /// <summary>The part of the build-up for which the two partners circle each other.</summary>
    private const float Meeting = 0.3f;

    public static ParticleEffect Charge() => new(
        Fx.Gloom(860, 1),
        Fx.Rays(520, Fx.Cream) with { Life = 1, Spin = 200, AlphaOverLife = Curve.Of((0.8f, 1), (1, 0)) },
        Fx.Halo(260, Fx.Gold),
        Fx.Gather(260, Fx.Cream, Fx.Gold) with { Count = 26, Duration = 0.75f });

    public static ParticleEffect Rockets() => new(
        Fx.Flash(340, Fx.Cream),
        Fx.Ring(380, Fx.Ice),
        Fx.Sparks(220, Fx.Gold, Color.White),
        Fx.Stars(170, Fx.Gold, Fx.Ice));

    /// <summary>
    /// The rig's own spark is hidden because BombTriggerFire draws the flame. That flame has fixed
    /// times: it lights at 0.3 seconds, when the swelling bomb appears, and stops at 0.9, so
    /// changing BombsSeconds alone would part them.
    /// </summary>
    public static ParticleEffect BombAndBomb() => Partners("pieces/bomb", "pieces/bomb", BombsSeconds)
        .And(new Flourish("pieces/bomb", Swell(BombsSeconds, 2.2f).Hide("spark")))
        .And(new BombTriggerFire());

    public static ParticleEffect BombAndRocket()
    {
        const float Seconds = BombAndRocketSeconds;
        var effect = Partners("pieces/bomb", "pieces/rocket", Seconds);
        for (int side = 0; side < 4; side++)
        {
            // Each rocket moves along its own upright axis, which the rotation by 0, 90, 180 or
            // 270 degrees turns into one of four directions.
            var clip = Swell(Seconds, 1.1f).MoveY(Whole, (Meeting, 0), (0.55f, 105), (0.85f, 100), (1, 65));
            effect.And(new Flourish("pieces/rocket", clip).Rotated(side * 90));
        }
        return effect.And(new Flourish("pieces/bomb", Swell(Seconds, 1.5f)));
    }

    /// <summary>
    /// The ring waits for the end of the circling, for example 0.3 * 0.9 = 0.27 seconds with a bomb
    /// and a rocket.
    /// </summary>
    private static ParticleEffect Partners(string first, string second, float seconds) =>
        new ParticleEffect(Fx.Ring(420, Fx.Cream) with { Delay = Meeting * seconds }).On(SortingLayer.Effect, order: 1)
            .And(new Flourish(first, Circle(seconds, -1)))
            .And(new Flourish(second, Circle(seconds, 1)));

    /// <summary>
    /// Side -1 mirrors both axes, so the partners stay on opposite sides of the centre and meet
    /// there at the end.
    /// </summary>
    private static RigClip Circle(float seconds, int side) => new RigClip("animation", seconds)
        .MoveX(Whole, (0, 0), (Meeting / 2, side * 105), (Meeting, 0))
        .MoveY(Whole, (0, 0), (Meeting / 4, side * 45), (Meeting * 0.75f, side * -45), (Meeting, 0))
        .Scale(Whole, (0, 1), (Meeting, 1.35f))
        .Show(Whole, 0, Meeting);

    private static RigClip Swell(float seconds, float size) => new RigClip("animation", seconds)
        .Show(Whole, Meeting)
        .Scale(Whole, size)
        .Scale(Whole, (Meeting, 0.6f), (0.42f, 1.1f), (0.52f, 1), (0.88f, 1.04f), (1, 1.25f))
        .Turn(Whole, 0, 0, 0, 0, 0, 0, 2, -2, 3, -3, 4, -4, 5, -5, 0);
}
