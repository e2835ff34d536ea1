namespace Fenna.Pieces;

/// <summary>The lucky panda's skin: it idles, twirls now and then, and reacts to a landing and to its jump.</summary>
public sealed partial class LuckyAni(GameColor color)
    : IdlingPanda(new Rig(Palette.Colored("obstacles/lucky", color), Clips), [Breathe, Sway], longestFirstWait: 6)
{
    private const float timeDrop = 0.667f;
    private const float timeEliminate = 0.433f;
    private const float timeRotate = 0.933f;

    public void SaveAni() => PlayOnce(Eliminate);

    public void DropAni() => PlayOnce(Drop);

    protected override void NormalAni() => PlayOnce(Rotate);
}
