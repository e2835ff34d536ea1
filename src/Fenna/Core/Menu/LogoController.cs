namespace Fenna.Core;

/// <summary>The game's name, popping up letter by letter each time that it shows.</summary>
public sealed class LogoController : Component
{
    /// <summary>From its showing until the name can be read.</summary>
    public const float IntroSeconds = Pause + 0.667f;

    private const float Pause = 0.1f;

    private readonly Rig skeletonAnimation;

    public LogoController() => skeletonAnimation = Add(new Rig("menu/logo", MenuClips.Logo, (680, 340)));

    protected override void OnEnable() => StartRoutine(Intro());

    private IEnumerable<Wait> Intro()
    {
        skeletonAnimation.Active = false;
        yield return Pause;
        skeletonAnimation.Active = true;
        skeletonAnimation.Play(MenuClips.Into).Queue(MenuClips.Standby, loop: true);
    }
}
