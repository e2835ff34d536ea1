/*
 * Sends a cow along a path at intervals and opens an offer when it is tapped. The icon's repeating
 * timer calls DoMove, which starts a walk only if a video is ready, and a tap opens UICowVideo.
 * The panel draws its own cow with CreateCow, so both use one rig and one walk clip. DoVideoDuble
 * closes the panel and shows a toast without touching a boost timer.
 */
namespace Fenna.Farm;

/// <summary>A cow that ambles by with an offer. No screen has one, since the offer grants nothing.</summary>
public sealed class CowVideoIcon : Component
{
    private const float FirstWalk = 120;
    private const float WalkEvery = 360;
    private const float WalkSeconds = 30;

    private static readonly RigClip Walk = new RigClip("walk", 1.1f)
        .MoveX("legs_near", -7, 7, -7)
        .MoveX("legs_far", 7, -7, 7)
        .MoveY("body", 0, 3, 0, 3, 0)
        .Turn("head", -4, 4, -4)
        .Turn("tail", 12, -12, 12);

    private readonly IReadOnlyList<Vec2> pathNodes;
    private readonly Button objCow;

    /// <summary>
    /// The path needs at least one node, because the first is read at once as the cow's resting
    /// place.
    /// </summary>
    public CowVideoIcon(params IReadOnlyList<Vec2> pathNodes)
    {
        this.pathNodes = pathNodes;
        objCow = Add(new Button("Cow", (200, 165), OnButtonCowTaped)).At(pathNodes[0]);
        objCow.Add(CreateCow(objCow.Size));
    }

    public static Rig CreateCow(Vec2 size) => new Rig("farm/cow", [Walk], size).Play(Walk.Name, loop: true);

    protected override void Start() => Every(WalkEvery, DoMove, FirstWalk);

    private static void OnButtonCowTaped()
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(UIPanelType.UICowVideo);
    }

    private void DoMove()
    {
        // A turn without a video is dropped, not postponed; the cow waits for the timer's next
        // turn.
        if (!SystemNotify.isVideoReady)
            return;

        objCow.KillTweens();
        // The cow is put back on the first node, so the walk itself runs through the remaining
        // ones only.
        objCow.At(pathNodes[0]).MoveAlong(pathNodes.Skip(1), WalkSeconds).Eased(Ease.Linear);
    }
}

/// <summary>The cow's offer. Its button requests no video and grants nothing.</summary>
public sealed class UICowVideo : UIPanelSingleton<UICowVideo>
{
    public UICowVideo()
    {
        var card = AddCard(TextId.CowReward, 720);
        card.Add(new Shine(400)).At(0, 140);
        card.Add(CowVideoIcon.CreateCow((320, 264))).At(0, 140);
        card.Add(new Inset((480, 140))).At(0, -86);
        card.Add(new MultiLanguage(Phrase.Join(TextId.Revenue, "x4"), TextStyles.Heading, (440, 52))).At(0, -58);
        card.Add(new MultiLanguage(Phrase.Join(TextId.Duration, "5m"), TextStyles.Heading, (440, 52))).At(0, -114);
        card.Add(new VideoButton("Watch", TextId.GetReward, Sound.Tap, (420, 104))).At(0, -240);
    }

    /// <summary>The toast that a watched video would end in.</summary>
    public void DoVideoDuble()
    {
        Close();
        UISuccessful.Show(UISuccessfullType.Boost4x, TextId.ActiveBoosters, Phrase.Join("x4", TextId.For, "5m"));
    }
}
