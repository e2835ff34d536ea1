namespace Fenna.Core;

/// <summary>Gives the rig on its node a lazy pace of its own.</summary>
public sealed class BeeAni : Component
{
    protected override void Start() => Node.Get<Rig>()?.TimeScale = Run.EffectRandom.Range(0.3f, 0.7f);
}
