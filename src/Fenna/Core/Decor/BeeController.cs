namespace Fenna.Core;

/// <summary>Lets a bee fly by now and then; its rig needs a clip named "animation".</summary>
public sealed class BeeController(Rig skeletonAnimation) : Component
{
    public const float FlightSeconds = 4.6f;

    private const float FirstPoseSeconds = 0.1f;
    private const float RestSeconds = 1;

    protected override void OnEnable() => StartRoutine(Visit());

    private IEnumerable<Wait> Visit()
    {
        skeletonAnimation.Scale = 0;
        while (true)
        {
            yield return Run.EffectRandom.Range(1f, 3f);
            skeletonAnimation.Play("animation");
            yield return FirstPoseSeconds;
            skeletonAnimation.Scale = 1;
            yield return FlightSeconds;
            skeletonAnimation.Scale = 0;
            yield return RestSeconds;
        }
    }
}
