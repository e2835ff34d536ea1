/*
 * Keeps the flame hidden at the fuse's tip for 0.3 seconds, then slides it to the fuse's end in
 * 0.6, starting over whenever it is shown.
 */
namespace Fenna.Pieces;

/// <summary>The flame that runs down the fuse of the giant bomb.</summary>
public sealed class BombTriggerFire : Component
{
    private const float LightSeconds = 0.3f;
    private const float BurnSeconds = 0.6f;

    private static readonly Vec2 FuseTip = (90, 90);
    private static readonly Vec2 FuseEnd = (30, 70);

    private readonly ParticleEffect fire;

    public BombTriggerFire()
    {
        var sparks = Fx.Sparks(90, Fx.Gold, Fx.Cream) with { Duration = 0.25f, Loops = true };
        fire = Add(new ParticleEffect(sparks).On(null));
        fire.Add(new Sprite("effects/boom", 56));
    }

    protected override void OnEnable()
    {
        fire.KillTweens();
        fire.At(FuseTip).Hidden();
        // Without this, a call still pending from an earlier showing could light the flame too
        // soon.
        CancelCalls();
        After(LightSeconds, Ani);
    }

    private void Ani()
    {
        fire.Active = true;
        fire.MoveTo(FuseEnd, BurnSeconds);
    }
}
