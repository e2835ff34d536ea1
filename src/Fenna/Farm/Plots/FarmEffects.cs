/*
 * Builds short-lived particle effects and a hopping crop icon as children of the object passed in.
 * The particle methods choose recipes and go through Burst, which places the effect and schedules
 * its removal. TossCrop animates a plain sprite with overlapping tweens and schedules its own
 * removal. Callers keep no reference and have nothing to clean up.
 */
namespace Fenna.Farm;

/// <summary>The farm's one-off effects; each removes itself.</summary>
public static class FarmEffects
{
    private const float BurstSeconds = 1;

    /// <summary>Leaves and produce fly up as the sickle passes.</summary>
    public static void Clippings(SceneObject plot, string crop) => Burst(plot, Vec2.Zero,
        Fx.Leaves(Palette.Green.Base, Palette.Green.Light) with { Count = 14, Area = (220, 90) },
        Fx.Debris(crop, 6, (44, 60)) with { Area = (200, 70) });

    /// <summary>
    /// The caller gives a world position, but Burst places the effect in its parent's space, hence
    /// the conversion.
    /// </summary>
    public static void GemBurst(SceneObject plot, Vec2 worldPosition) => Burst(
        plot, plot.ToNode().ToLocal(worldPosition),
        Fx.Flash(180, Fx.Cream), Fx.Debris("icons/gem", 10, (36, 52)), Fx.Stars(130, Fx.Gold));

    public static void Glitter(SceneObject icon) => Burst(icon, Vec2.Zero, Fx.Stars(64, Fx.Gold, Fx.Cream));

    /// <summary>One piece of the crop hops out of the upgrade panel.</summary>
    public static void TossCrop(SceneObject plot, string crop)
    {
        const float Seconds = 2 / 3f;
        // The rolls for looks come from Run.EffectRandom, while the harvest draws its chance of
        // experience from Run.Random.
        var dice = Run.EffectRandom;
        var icon = plot.Add(new Sprite(crop, 90)).Named("FarmItemIcon").Scaled(0);
        icon.Position = (dice.Range(-50, 50), dice.Range(50, 150));
        icon.ScaleTo(1, Seconds / 4).Eased(Ease.Linear);
        icon.ScaleTo(0, 0.5f).Eased(Ease.Linear).Delayed(Seconds / 2);
        icon.RotateTo(dice.Range(-90, 90), Seconds).Eased(Ease.Linear);
        icon.JumpTo((dice.Range(-50, 50), -20), 150, Seconds).Eased(Ease.Linear);
        icon.Destroy(Seconds);
    }

    public static void Burst(SceneObject parent, Vec2 position, params ParticleRecipe[] recipes) =>
        parent.Add(new ParticleEffect(recipes).On(null).At(position)).Destroy(BurstSeconds);
}
