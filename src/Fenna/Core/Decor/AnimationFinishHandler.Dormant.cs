namespace Fenna.Core;

/// <summary>Lets a tap hurry a panel's animation, and closes the panel at its end.</summary>
public sealed class AnimationFinishHandler(UIBasePanel panel, Animator animator) : Component
{
    private const float HurriedSpeed = 6;

    public void OnEventFinish() => panel.OnCloseAnimationFinshied();

    public void OnButtonFinishTaped() => animator.Speed = HurriedSpeed;

    protected override void OnEnable() => animator.Speed = 1;
}
