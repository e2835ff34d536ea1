namespace Fenna.Core;

/// <summary>Makes its picture a sparkle, with a size and a pace of its own.</summary>
public sealed class SparkAni : Component
{
    protected override void Start()
    {
        Scale = Run.EffectRandom.Range(1f, 1.5f);
        FadeTo(0, Run.EffectRandom.Range(1f, 2f)).Eased(Ease.InQuad).Yoyo();
    }
}
