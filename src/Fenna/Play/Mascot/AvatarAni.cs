/*
 * Plays the mascot's animations and decides which may interrupt which. Small reactions go through
 * ReactIfIdle and are dropped unless isNormal is set; the entrance, last-moves, win, fail, prompt
 * and give-up animations cut in regardless. StayBusy clears isNormal and starts aniTime, which
 * Update counts down until the mascot is idle again. While idle, Update counts nomalTime instead
 * and now and then starts a random act.
 */
namespace Fenna.Play;

/// <summary>The mascot beside the board: it idles, and reacts to what happens in the level.</summary>
public sealed class AvatarAni : Component, IUpdate
{
    private const float IdleActAfter = 6;
    private const float RestOfLevel = 1000;
    private const float EntranceSeconds = 0.7f;
    private const int LookCycle = 9;
    private const int LookRightAt = 8;
    private const int LookDownAt = 5;
    private const int DrawsPerIdleAct = 10;
    private const int BehindOrder = -3;
    private const int InFrontOrder = 1;

    private static readonly string[] IdleActs = ["look_r", "look_d", "normal_2", "normal_kettle", "greet"];

    private readonly Rig avatarAni;
    /// <summary>
    /// False at first with aniTime at 0, so without Init the first Update makes the mascot idle.
    /// </summary>
    private bool isNormal;
    private float aniTime;
    /// <summary>
    /// Idle seconds since the last idle act. A reaction pauses the count without clearing it: 4
    /// seconds before and just over 2 after it bring on the next act.
    /// </summary>
    private float nomalTime;
    private int lookIndex;
    private bool isStepReminder;

    public AvatarAni(Vec2 size)
    {
        this.OnLayer(SortingLayer.BottomUI);
        avatarAni = Add(PandaRig.Create(size: size));
    }

    /// <summary>The name of the animation on screen.</summary>
    public string? Current => avatarAni.Current;

    public void Init()
    {
        avatarAni.Play("enter").Queue("greet").Queue("normal", loop: true);
        StayBusy(EntranceSeconds + LengthOf("greet"));
        isStepReminder = false;
        SetCanvasLayer(SortingLayer.Default);
    }

    public void LookatRightAni()
    {
        // The index moves on even when the mascot is busy. Counting from 0, the ninth call is the
        // one that looks right.
        if (lookIndex++ % LookCycle == LookRightAt)
            ReactIfIdle("look_r");
    }

    public void LookatDownAni()
    {
        // Steps the shared index just when it acts. After five calls to look right the index is 5,
        // so a call here looks down and makes it 6; a further call to look right first would pass
        // the chance until the next cycle.
        if (lookIndex % LookCycle != LookDownAt)
            return;
        lookIndex++;
        ReactIfIdle("look_d");
    }

    public void HappyAni() => ReactIfIdle("happy");

    public void ClapAni() => ReactIfIdle("clap");

    public void ItemTipAni() => ReactIfIdle("prompt_point_down");

    public void DonotMatchItemAni() => ReactIfIdle("prompt");

    public void LastMovesAni()
    {
        // Keeps repeated calls from restarting the loop. Init and PromptAni clear the flag, so the
        // warning can come again.
        if (isStepReminder)
            return;
        isStepReminder = true;
        nomalTime = 0;
        avatarAni.Play("step_reminder", loop: true);
        // Far longer than the animation, so that small reactions do not replace the warning.
        StayBusy(RestOfLevel);
    }

    public void WinAni()
    {
        avatarAni.Play("make_fist").Queue("win", loop: true);
        StayBusy(RestOfLevel);
    }

    public void FailAni()
    {
        avatarAni.Play("fail", loop: true);
        StayBusy(RestOfLevel);
    }

    public void PromptAni()
    {
        avatarAni.Play("prompt", loop: true);
        // Three rounds of 2.8 seconds, 8.4 in which small reactions are dropped.
        StayBusy(3 * LengthOf("prompt"));
        isStepReminder = false;
    }

    public void GiveUpAni()
    {
        // In front of the play-on panel's mask, which stays until the level is left.
        avatarAni.Play("give_up").OnLayer(SortingLayer.Panel, LoseLifeTip.Order + 1);
        StayBusy(5 * LengthOf("give_up"));
    }

    public void NormalAni()
    {
        avatarAni.Play("normal", loop: true);
        isNormal = true;
        nomalTime = 0;
        SetCanvasLayer(SortingLayer.Default);
    }

    public void SetCanvasLayer(SortingLayer layer) =>
        Node.Order = layer == SortingLayer.Default ? BehindOrder : InFrontOrder;

    public void Update()
    {
        if (isNormal)
        {
            nomalTime += Run.DeltaTime;
            if (nomalTime > IdleActAfter)
                IdleTimeAni();
            return;
        }

        aniTime -= Run.DeltaTime;
        if (aniTime > 0)
            return;
        isNormal = true;
        SetCanvasLayer(SortingLayer.Default);
    }

    private static float LengthOf(string clip) => PandaRig.Clips.First(it => it.Name == clip).Seconds;

    private void IdleTimeAni()
    {
        nomalTime = 0;
        // 50 draws: 0 gives the rare "sleepy2", 1 to 9 give "look_r", and the other acts have ten
        // each. A draw of 37 gives IdleActs[3], "normal_kettle".
        int draw = Run.EffectRandom.Range(0, IdleActs.Length * DrawsPerIdleAct);
        string act = draw == 0 ? "sleepy2" : IdleActs[draw / DrawsPerIdleAct];
        ReactIfIdle(act);
        if (act == "normal_kettle")
            SetCanvasLayer(SortingLayer.UI);
    }

    private void ReactIfIdle(string clip)
    {
        if (!isNormal)
            return;
        // The clip must be listed in PandaRig.Clips, since LengthOf throws for an unknown name.
        avatarAni.Play(clip).Queue("normal", loop: true);
        StayBusy(LengthOf(clip));
    }

    private void StayBusy(float seconds)
    {
        isNormal = false;
        aniTime = seconds;
    }
}
