/*
 * Builds the clips that the panda's rig plays: two idles, a twirl, a landing and a jump. The
 * constructor hands the table to the rig and the idle names to the base class, while the reactions
 * start a clip by name, so a name used there needs its clip here.
 */
namespace Fenna.Pieces;

public sealed partial class LuckyAni
{
    private const string Breathe = "normal1";
    private const string Sway = "normal2";
    private const string Rotate = "rotate";
    private const string Eliminate = "eliminate";
    private const string Drop = "drop";

    private static readonly RigClip[] Clips =
    [
        Blinking(new RigClip(Breathe, 2.4f), 0.8f, 0.86f)
            .ScaleY("body", 1, 1.04f, 1)
            .Turn("arm_left", 0, -14, 0)
            .Turn("arm_right", 0, 14, 0),
        Blinking(new RigClip(Sway, 2), 0.4f, 0.47f)
            .Turn("head", 0, 7, 0, -7, 0)
            .Turn("arm_right", 0, 50, 25, 50, 0),
        Blinking(new RigClip(Rotate, timeRotate), 0.1f, 0.85f)
            .MoveY("body", 0, 10, 0, 10, 0)
            .Turn("body", 0, 11, 0, -11, 0)
            .Turn("arm_left", 0, -70, -30, -70, 0)
            .Turn("arm_right", 0, 70, 30, 70, 0),
        new RigClip(Eliminate, timeEliminate)
            .ScaleX("body", 1.15f, 0.88f, 1, 1.1f)
            .ScaleY("body", 0.8f, 1.15f, 1, 0.9f)
            .Turn("arm_left", 0, -75, -75, -40)
            .Turn("arm_right", 0, 75, 75, 40),
        Blinking(new RigClip(Drop, timeDrop), 0, 0.35f)
            .MoveY("head", 0, -7, 3, -1, 0)
            .Turn("arm_left", -60, 20, -15, 5, 0)
            .Turn("arm_right", 60, -20, 15, -5, 0),
    ];

    /// <summary>
    /// Both parts get the same span, so the shut eyes take over exactly while the open ones are
    /// gone.
    /// </summary>
    private static RigClip Blinking(RigClip clip, float from, float to) =>
        clip.Hide("eyes", from, to).Show("eyes_shut", from, to);
}
