/*
 * Builds coin, reward and highlight effects from Fx recipes and one-clip flourishes, anew on each
 * call. CoinGain and Gained share the motion of Rise.
 */
namespace Fenna.Pieces;

/// <summary>Pooled effects that nothing shows at present.</summary>
internal static class SpareEffects
{
    private const string Whole = RigClip.Whole;

    public static ParticleEffect CoinShower() => new(Fx.Flash(200, Fx.Gold), Fx.Debris("icons/coin", 9, (34, 48)));

    public static ParticleEffect SpinningCoin() => new ParticleEffect(Fx.Twinkles(110, Fx.Cream))
        .And(new Flourish("icons/coin", new RigClip("spin", 0.7f).ScaleX(Whole, 1, 0.1f, 1), loops: true));

    /// <summary>
    /// Halving the flourishes also halves their motion, so both icons climb 55 units instead of
    /// 110.
    /// </summary>
    public static ParticleEffect CoinGain() => new ParticleEffect()
        .And(new Flourish("icons/plus", Rise()).At(-32, 0).Scaled(0.5f))
        .And(new Flourish("icons/coin", Rise()).At(24, 0).Scaled(0.5f));

    /// <summary>
    /// Adds a pop in size to the rise, over the burst that also greets a new special.
    /// </summary>
    public static ParticleEffect Gained(string art) =>
        CubeEffects.SpecialAppears(Fx.Gold).And(new Flourish(art, Rise().Scale(Whole, 0.4f, 1.3f, 1, 1, 1)));

    public static ParticleEffect GoalRing() => new(Fx.Ring(170, Fx.Gold) with { Count = 2, Duration = 0.3f });

    public static ParticleEffect CardGlow() => new(Fx.Halo(220, Fx.Cream), Fx.Twinkles((120, 160)));

    public static Shade SceneMask() => new Shade(Color.Black with { A = 0.6f }).OnLayer(SortingLayer.Tip);

    /// <summary>
    /// Stays opaque for the first 0.7 seconds of its one, then fades out while still climbing.
    /// </summary>
    private static RigClip Rise() => new RigClip("rise", 1).MoveY(Whole, 0, 110).Fade(Whole, (0.7f, 1), (1, 0));
}
