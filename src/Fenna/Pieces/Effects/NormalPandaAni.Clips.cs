/*
 * Defines the trapped panda's clips, which the constructor hands to its Rig and which are played
 * by name. Only Idle is in the list of idles, so the wait for the next act counts up just while
 * that clip is current. The others go through PlayOnce, which queues Idle after them.
 */
namespace Fenna.Pieces;

public sealed partial class NormalPandaAni
{
    private const string Idle = "setPopAni";
    private const string Kick = "kickPopAni";
    private const string Cry = "cryPopAni";
    private const string Drop = "drop_off";
    private const string Saved = "salvation";
    private const float IdleSeconds = 2.4f;

    /// <summary>
    /// Bare values are steps and pairs are (fraction, value): the idle blink runs from 0.6 to 0.68
    /// of 2.4 seconds, about 1.44 to 1.63. In Kick the right paw's values lag the left's by one
    /// step, so the paws strike in turn.
    /// </summary>
    private static readonly RigClip[] Clips =
    [
        new RigClip(Idle, IdleSeconds)
            .ScaleY("body", 1, 1.03f, 1)
            .Turn("head", 0, 4, 0, -4, 0)
            .ScaleY("eyes", (0.6f, 1), (0.64f, 0.1f), (0.68f, 1)),
        new RigClip(Kick, timekickPop)
            .Turn("body", 0, 6, -6, 6, -6, 6, -6, 0)
            .MoveY("paw_left", 0, 12, 0, 12, 0, 12, 0, 12, 0, 12, 0, 0)
            .Scale("paw_left", 1, 1.5f, 1, 1.5f, 1, 1.5f, 1, 1.5f, 1, 1.5f, 1, 1)
            .MoveY("paw_right", 0, 0, 12, 0, 12, 0, 12, 0, 12, 0, 12, 0)
            .Scale("paw_right", 1, 1, 1.5f, 1, 1.5f, 1, 1.5f, 1, 1.5f, 1, 1.5f, 1),
        Squinting(new RigClip(Cry, timeCry))
            .Show("tears")
            .Track("tears", RigChannel.Y, Curve.Linear(0, -5, 0, -5, 0, -5, 0, -5, 0))
            .MoveY("head", 0, -3, 0, -3, 0, -3, 0, -3, 0, -3, 0)
            .MoveY("paw_left", (0, 0), (0.15f, 12), (0.85f, 12), (1, 0))
            .MoveY("paw_right", (0, 0), (0.15f, 12), (0.85f, 12), (1, 0)),
        Squinting(new RigClip(Drop, timeDrop))
            .ScaleY("body", 1, 0.8f, 1.08f, 0.97f, 1)
            .ScaleX("body", 1, 1.12f, 0.96f, 1, 1),
        new RigClip(Saved, timeSave)
            .Hide("mouth").Show("mouth_open")
            .MoveY("body", 0, 10, 0, 10, 0)
            .MoveY("paw_left", 0, 22, 14, 22, 0)
            .MoveY("paw_right", 0, 22, 14, 22, 0),
    ];

    /// <summary>
    /// Swaps the eye pictures as a pair, since showing the shut eyes alone would leave the open
    /// ones visible too.
    /// </summary>
    private static RigClip Squinting(RigClip clip) => clip.Hide("eyes").Show("eyes_shut");
}
