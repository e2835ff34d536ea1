/*
 * Plays a short show of rockets and bursts once, then removes itself. Enabling the component
 * starts a routine that walks the beats in order: a beat without a colour sends up a rocket, one
 * with a colour bursts at its place. Disabling it midway destroys it too, so a show is not
 * resumed.
 */
namespace Fenna.Farm;

/// <summary>The fireworks over a plot that has just been opened.</summary>
public sealed class PlotFireworks : Component
{
    private const float RiseSeconds = 0.5f;

    // Each beat plays its clip, shows its burst if it has a colour, and waits.
    private static readonly (string Clip, Vec2 Place, Swatch? Color, float Wait)[] Beats =
    [
        ("firework_up", (-70, 200), null, 0.1f),
        ("firework_up", (80, 240), null, 0.5f),
        ("firework_explode2", (-70, 200), Palette.Red, 1),
        ("firework_explode2", (80, 240), Palette.Blue, 0.5f),
        ("firework_explode1", (0, 160), Palette.Yellow, 0.85f),
    ];

    public PlotFireworks() => Node.Name = "PassFireworks";

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable() => Destroy();

    private IEnumerable<Wait> Play()
    {
        foreach (var (clip, place, color, wait) in Beats)
        {
            Sound.Play(clip);
            // The rockets leave at 0 and 0.1 and rise for 0.5, so both have arrived when the red
            // burst comes at 0.1 + 0.5 = 0.6.
            if (color is null)
                Rise(place);
            else
                Explode(place, color);
            yield return wait;
        }

        // Reached only after the last beat's wait, which gives the yellow burst 0.85 before the
        // component goes.
        Destroy();
    }

    private void Rise(Vec2 place)
    {
        var rocket = Add(new ParticleEffect(Fx.Wake("effects/spark", (18, 34), Fx.Gold, Fx.Cream)).On(null));
        rocket.MoveTo(place, RiseSeconds).Then(() => rocket.Destroy());
    }

    private void Explode(Vec2 place, Swatch color) => FarmEffects.Burst(this, place,
        Fx.Flash(240, color.Light), Fx.Sparks(190, color.Base, color.Light),
        Fx.Stars(160, color.Base), Fx.Confetti(170));
}
