namespace Fenna.Pieces;

/// <summary>The panda trapped in a cube: it idles, and now and then kicks at the glass or cries.</summary>
public sealed partial class NormalPandaAni()
    : IdlingPanda(new Rig("pieces/trapped_panda", Clips), [Idle], longestFirstWait: 5)
{
    private const float timeDrop = 0.5f;
    private const float timeSave = 1;
    private const float timekickPop = 3;
    private const float timeCry = 2.667f;

    public void DropAni() => PlayOnce(Drop);

    public void SaveAni() => PlayOnce(Saved);

    protected override void NormalAni() => PlayOnce(Run.EffectRandom.Chance(0.5f) ? Kick : Cry);
}
