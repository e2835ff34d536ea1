namespace Fenna.Play;

/// <summary>
/// Plays the heavy effects once behind the backdrop, during the intro of the first level that a run shows. Their
/// pictures are loaded and their shaders compiled then, and not in the middle of a blast.
/// </summary>
public sealed class EffectRehearsal : Visual
{
    private const float Gap = 0.1f;
    private const float Seconds = 0.5f;
    private const int BehindEverything = -1;

    private static readonly EffectType[] Effects =
    [
        EffectType.CreatBomb, EffectType.ItemColor, EffectType.BombTip, EffectType.MixRocket, EffectType.DesItem1,
        EffectType.DesDisco1, EffectType.TargetGetEffect, EffectType.BombCircle, EffectType.BombCross,
        EffectType.MixBombEffect, EffectType.BombColorLight, EffectType.BombColorExplosionMore,
        EffectType.ItemCircle, EffectType.ItemFirework, EffectType.SliderTrail,
    ];

    public EffectRehearsal() => Node.Layer = BehindEverything;

    // Begun by being drawn, so that a run without a screen never pays for it.
    protected override void Draw(Painter painter)
    {
        Enabled = false;
        if (!Run.State<History>().IsDone)
            StartRoutine(Rehearse());
    }

    private IEnumerable<Wait> Rehearse()
    {
        Run.State<History>().IsDone = true;
        yield return Seconds;
        RehearseTrail();
        foreach (var type in Effects)
        {
            var effect = Run.Templates.Create(PoolManager.EffectFolder + type);
            foreach (var node in effect.SelfAndDescendants())
                node.Layer = null;
            Add(effect).Destroy(Seconds);
            yield return Gap;
        }
    }

    private void RehearseTrail()
    {
        var lead = Add(new Node("Lead"));
        lead.MoveAlong([(150, 200), (100, 600)], Seconds);
        Add(new TrailLine { targetV = lead, mouseDown = true, firstMouseDown = true }).Destroy(Seconds);
    }

    private sealed class History
    {
        public bool IsDone { get; set; }
    }
}
