namespace Fenna.Pieces;

/// <summary>The lucky panda's skin: it idles, twirls now and then, and reacts to a landing and to its jump.</summary>
public sealed partial class LuckyAni : Component, IUpdate
{
    private const float timeDrop = 0.667f;
    private const float timeEliminate = 0.433f;
    private const float timeRotate = 0.933f;

    private readonly Rig pandaAni;

    /// <summary>The idle seconds so far, and those after which it twirls.</summary>
    private float timeNormal;
    private int timeWait;

    public LuckyAni(GameColor color) => pandaAni = Add(new Rig(Palette.Colored("obstacles/lucky", color), Clips));

    private static string AnyIdle => Run.EffectRandom.Chance(0.5f) ? Breathe : Sway;

    private bool IsNormal => pandaAni.Current is Breathe or Sway;

    public void Init()
    {
        timeNormal = 0;
        timeWait = Run.EffectRandom.Range(3, 7);
        pandaAni.Play(AnyIdle, loop: true);
    }

    public void Update()
    {
        if (!IsNormal)
            return;

        timeNormal += Run.DeltaTime;
        if (timeNormal > timeWait)
            NormalAni();
    }

    public void SaveAni() => PlayOnce(Eliminate);

    public void DropAni() => PlayOnce(Drop);

    protected override void OnEnable() => Init();

    private void NormalAni()
    {
        timeWait = Run.EffectRandom.Range(1, 5);
        timeNormal = 0;
        PlayOnce(Rotate);
    }

    private void PlayOnce(string clip) => pandaAni.Play(clip).Queue(AnyIdle, loop: true);
}
