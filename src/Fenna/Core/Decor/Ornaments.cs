namespace Fenna.Core;

/// <summary>Turns its node clockwise without end.</summary>
public sealed class Rotate(float oneCircleTime) : Component
{
    protected override void Start() => RotateBy(-360, oneCircleTime).Eased(Ease.Linear).Looped();
}

/// <summary>Makes its picture a sparkle, with a size and a pace of its own.</summary>
public sealed class SparkAni : Component
{
    protected override void Start()
    {
        Scale = Run.EffectRandom.Range(1f, 1.5f);
        FadeTo(0, Run.EffectRandom.Range(1f, 2f)).Eased(Ease.InQuad).Yoyo();
    }
}

/// <summary>Pops its node in after a delay each time that it shows, and only then lets its animator run.</summary>
public sealed class DelayShow(float delayTime, float animationTime, Animator? animator = null) : Component
{
    protected override void OnEnable()
    {
        KillTweens();
        Scale = 0;
        animator?.Enabled = false;
        StartRoutine(Show());
    }

    private IEnumerable<Wait> Show()
    {
        yield return delayTime;
        ScaleTo(1, animationTime).Eased(Ease.OutBack);
        yield return animationTime;
        animator?.Enabled = true;
    }
}

/// <summary>Gives the rig on its node a lazy pace of its own.</summary>
public sealed class BeeAni : Component
{
    protected override void Start() => Node.Get<Rig>()?.TimeScale = Run.EffectRandom.Range(0.3f, 0.7f);
}

/// <summary>Lets a bee fly by now and then; its rig needs a clip named "animation".</summary>
public sealed class BeeController(Rig skeletonAnimation) : Component
{
    public const float FlightSeconds = 4.6f;

    protected override void OnEnable() => StartRoutine(Visit());

    private IEnumerable<Wait> Visit()
    {
        skeletonAnimation.Scale = 0;
        while (true)
        {
            yield return Run.EffectRandom.Range(1f, 3f);
            skeletonAnimation.Play("animation");
            yield return 0.1f;
            skeletonAnimation.Scale = 1;
            yield return FlightSeconds;
            skeletonAnimation.Scale = 0;
            yield return 1f;
        }
    }
}
