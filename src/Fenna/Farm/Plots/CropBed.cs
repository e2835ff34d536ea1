/*
 * Draws a bed of seven plants and moves them through one Animator. Standby loops, while Sprout and
 * Cut each trigger a single run that falls back to standby. The states differ only in length and
 * in the growth curve they hand to Pose, which sets the scale and tilt of the whole bed.
 */
namespace Fenna.Farm;

/// <summary>A plot's two rows of plants: they sprout, sway in the wind, and are cut and grow back.</summary>
public sealed class CropBed : Component
{
    /// <summary>
    /// FarmLand waits this long after Sprout before a newly opened plot starts to produce.
    /// </summary>
    public const float CreateSeconds = 0.633f;

    private const float TouchSeconds = 1.5f;
    private const float SwaySeconds = 2.8f;
    private const float SwayDegrees = 4;

    /// <summary>How much of an animation passes between the first plant's start and the last one's.</summary>
    private const float Ripple = 0.3f;

    private static readonly Vec2 PlantSize = (90, 106);
    private static readonly Vec2[] Roots =
        [(-72, 20), (0, 24), (72, 20), (-100, -54), (-34, -58), (34, -58), (100, -54)];
    private static readonly Curve CutAndRegrow = Curve.Of((0, 1), (0.1f, 0.15f), (0.4f, 0.15f), (0.85f, 1.1f), (1, 1));

    private readonly Sprite[] plants;
    private readonly Animator animator;

    public CropBed(int plot)
    {
        Add(new Sprite("farm/plot_soil", FarmLand.BedSize));
        plants = [.. Roots.Select(root => Add(new Sprite(Crops.Plant(plot), PlantSize)).Pivoted(0.5f, 0.06f).At(root))];
        animator = Attach(new Animator { Entry = "standby" });
        animator.State("standby", SwaySeconds, _ => Pose(plot, 1, _ => 1)).Looped();
        animator.State("create", CreateSeconds, t => Pose(plot, t, own => Ease.OutBack.At(own))).Then("standby");
        animator.State("touch", TouchSeconds, t => Pose(plot, t, CutAndRegrow.At)).Then("standby");
    }

    public void Sprout() => animator.SetTrigger("create");

    public void Cut() => animator.SetTrigger("touch");

    private void Pose(int plot, float t, Func<float, float> growth)
    {
        foreach (var plant in plants)
        {
            float across = plant.Position.X / FarmLand.BedSize.X + 0.5f;
            // Growth ripples from left to right: across is 0.17 at the leftmost root and 0.83 at
            // the rightmost, so at t 0.5 they are 0.64 and 0.36 through. Dividing by 1 - Ripple
            // lets both finish by t 1.
            plant.Scale = growth(Math.Clamp((t - across * Ripple) / (1 - Ripple), 0, 1));
            // The phase follows Run.Time, not t, so the sway does not jump when the state changes.
            plant.Rotation = SwayDegrees * (float)Math.Sin(Run.Time / SwaySeconds * Math.Tau - across * 2 + plot);
        }
    }
}
