namespace Fenna.Pieces;

/// <summary>The panda trapped in a cube: it idles, and now and then kicks at the glass or cries.</summary>
public sealed partial class NormalPandaAni : Component, IUpdate
{
    private const float timeDrop = 0.5f;
    private const float timeSave = 1;
    private const float timekickPop = 3;
    private const float timeCry = 2.667f;

    private readonly Rig pandaAni;
    private float timeNormal;
    private float timeAni;
    private bool isNormal = true;
    private int timeWait;

    public NormalPandaAni() => pandaAni = Add(new Rig("pieces/trapped_panda", Clips));

    public void Init()
    {
        timeNormal = 0;
        timeAni = 0;
        isNormal = true;
        timeWait = Run.EffectRandom.Range(3, 6);
        pandaAni.Play(Idle, loop: true).Seek(Run.EffectRandom.Range(0, IdleSeconds));
    }

    public void Update()
    {
        if (!isNormal)
        {
            timeAni -= Run.DeltaTime;
            isNormal = timeAni < 0;
            return;
        }
        timeNormal += Run.DeltaTime;
        if (timeNormal > timeWait)
            NormalAni();
    }

    public void DropAni() => React(Drop, timeDrop);

    public void SaveAni() => React(Saved, timeSave);

    protected override void OnEnable() => Init();

    private void NormalAni()
    {
        timeWait = Run.EffectRandom.Range(1, 5);
        timeNormal = 0;
        if (Run.EffectRandom.Chance(0.5f))
            React(Kick, timekickPop);
        else
            React(Cry, timeCry);
    }

    private void React(string clip, float seconds)
    {
        isNormal = false;
        timeAni = seconds;
        pandaAni.Play(clip).Queue(Idle, loop: true);
    }
}
