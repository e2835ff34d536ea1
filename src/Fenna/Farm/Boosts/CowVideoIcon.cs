/*
 * Walks a tappable cow along a given path whenever its timer fires and a video is ready. The rig
 * is a child of the button, so moving objCow carries the picture and the tap area together.
 */
namespace Fenna.Farm;

/// <summary>A cow that ambles by with an offer. No screen has one, since the offer grants nothing.</summary>
public sealed class CowVideoIcon : Component
{
    private const float FirstWalk = 120;
    private const float WalkEvery = 360;
    private const float WalkSeconds = 30;

    /// <summary>
    /// Each track ends on the value it starts with, so the looping walk repeats without a jump.
    /// </summary>
    private static readonly RigClip Walk = new RigClip("walk", 1.1f)
        .MoveX("legs_near", -7, 7, -7)
        .MoveX("legs_far", 7, -7, 7)
        .MoveY("body", 0, 3, 0, 3, 0)
        .Turn("head", -4, 4, -4)
        .Turn("tail", 12, -12, 12);

    private readonly IReadOnlyList<Vec2> pathNodes;
    private readonly Button objCow;

    public CowVideoIcon(params IReadOnlyList<Vec2> pathNodes)
    {
        this.pathNodes = pathNodes;
        objCow = Add(new Button("Cow", (200, 165), OnButtonCowTaped)).At(pathNodes[0]);
        objCow.Add(CreateCow(objCow.Size));
    }

    public static Rig CreateCow(Vec2 size) => new Rig("farm/cow", [Walk], size).Play(Walk.Name, loop: true);

    protected override void Start() => Every(WalkEvery, DoMove, FirstWalk);

    private static void OnButtonCowTaped() => UIManager.OpenByTap(UIPanelType.UICowVideo);

    private void DoMove()
    {
        if (!SystemNotify.isVideoReady)
            return;

        // A walk takes 30 of the 360 seconds between turns; stopping leftover tweens keeps two
        // from moving the cow at once.
        objCow.KillTweens();
        objCow.At(pathNodes[0]).MoveAlong(pathNodes.Skip(1), WalkSeconds).Eased(Ease.Linear);
    }
}
