namespace Fenna.Pieces;

/// <summary>A panda on the board: it idles, and acts up when it has idled for some seconds.</summary>
public abstract class IdlingPanda : Component, IUpdate
{
    private const int ShortestFirstWait = 3;
    private const int ShortestWait = 1;
    private const int LongestWait = 4;

    private readonly Rig pandaAni;
    private readonly string[] idles;
    private readonly int longestFirstWait;

    /// <summary>The idle seconds so far, and those after which it acts up.</summary>
    private float timeNormal;
    private int timeWait;

    /// <param name="idles">The looping clips, of which it takes any one each time.</param>
    protected IdlingPanda(Rig rig, string[] idles, int longestFirstWait)
    {
        pandaAni = Add(rig);
        this.idles = idles;
        this.longestFirstWait = longestFirstWait;
    }

    private bool isNormal => Array.IndexOf(idles, pandaAni.Current) >= 0;

    public void Init()
    {
        Rest(ShortestFirstWait, longestFirstWait);
        // From anywhere in the clip, so that a crowd does not breathe as one.
        pandaAni.Play(Run.EffectRandom.Pick(idles), loop: true).Seek(Run.EffectRandom.Range(0f, 2f));
    }

    public void Update()
    {
        if (!isNormal)
            return;

        timeNormal += Run.DeltaTime;
        if (timeNormal <= timeWait)
            return;

        Rest(ShortestWait, LongestWait);
        NormalAni();
    }

    protected override void OnEnable() => Init();

    /// <summary>What it does when it has idled long enough.</summary>
    protected abstract void NormalAni();

    protected void PlayOnce(string clip) => pandaAni.Play(clip).Queue(Run.EffectRandom.Pick(idles), loop: true);

    private void Rest(int shortest, int longest)
    {
        timeNormal = 0;
        timeWait = Run.EffectRandom.Range(shortest, longest + 1);
    }
}
