namespace Fenna.Core;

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
