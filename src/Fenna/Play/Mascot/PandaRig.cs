/*
 * Describes the panda's animations as data: each RigClip has a name, a length in seconds and a
 * chain of tracks that turn, move, scale, show or hide named parts. The private extension methods
 * at the end bundle tracks that recur, such as breathing, blinking or a mirrored arm movement.
 * Create hands the shared Clips to a new Rig and starts one of them in a loop. AvatarAni plays the
 * clips by name and takes its busy times from their lengths.
 */
namespace Fenna.Play;

/// <summary>The panda and its animations, for the level's mascot and for any screen that shows it.</summary>
public static class PandaRig
{
    public const string Art = "characters/panda";

    // The mascot is busy for as long as these reactions last.
    private const float timeClap = 1.567f;
    /// <summary>
    /// AvatarAni keeps the mascot busy for five of these, 14 seconds, though the clip is played
    /// once.
    /// </summary>
    private const float timeGiveUp = 2.8f;
    /// <summary>
    /// Added to AvatarAni's entrance time: 0.7 + 1.733 = 2.433 seconds pass before the mascot
    /// reacts to the level.
    /// </summary>
    private const float timeGreet = 1.733f;
    private const float timeHappy = 1.6f;
    private const float timeLookRight = 4.3f;
    private const float timeLookDown = 4.3f;
    private const float timeNormal2 = 2.8f;
    private const float timeNormalKettle = 3.97f;
    /// <summary>
    /// Serves two uses in AvatarAni: one round as a small reaction, three rounds as the longer
    /// prompt.
    /// </summary>
    private const float timePrompt = 2.8f;
    private const float timeSleepy2 = 3.45f;
    private const float timeMakeFirst = 1.57f;
    private const float timePromptDown = 2.8f;

    private const string All = "all";
    private const string Head = "head";
    private const string Face = "face";
    private const string Pupils = "pupils";
    private const string LeftArm = "arm_left";
    private const string RightArm = "arm_right";

    /// <summary>
    /// The names are keys that AvatarAni spells out as strings, so a renamed clip must be renamed
    /// there too. Pairs hold a fraction of the clip and the value at it: the kettle has grown to
    /// full size at 0.1, and shrinks from 0.9, about 3.57 of its 3.97 seconds. Clips that loop
    /// should end on the values they begin with, or the panda jumps; the tears in "fail" fall from
    /// 0 to -30 and start over, but are faded out at both ends.
    /// </summary>
    public static readonly IReadOnlyList<RigClip> Clips =
    [
        new RigClip("normal", 3.2f).Breathing().Blinking(0.8f).Turn(Head, 0, 2, 0, -2, 0).Arms(0, 4, 0, 4, 0),

        new RigClip("enter", 0.67f).Smiling().Scale(All, 0, 1.1f, 0.94f, 1).MoveY(All, 0, 40, 0, 0)
            .Arms(130, 130, 50, 0),

        new RigClip("greet", timeGreet).Mouth("mouth_open").Blinking(0.5f).Turn(Head, 0, 8, 7, 8, 0)
            .Turn(RightArm, 0, 125, 85, 125, 85, 125, 85, 0).Turn(All, 0, 3, 3, 0),

        // A stretch and a shake of the ears.
        new RigClip("normal_2", timeNormal2).Eyes("eyes_closed", 0.1f, 0.6f).Arms(0, 100, 110, 0, 0, 0)
            .ScaleY(All, 1, 1.06f, 1.07f, 0.97f, 1, 1).Turn(All, 0, 5, -5, 0, 0, 0)
            .Turn("ear_left", (0.6f, 0), (0.68f, 18), (0.76f, -8), (0.84f, 18), (0.92f, 0))
            .Turn("ear_right", (0.6f, 0), (0.68f, -18), (0.76f, 8), (0.84f, -18), (0.92f, 0)),

        new RigClip("normal_kettle", timeNormalKettle).Breathing().Looking((8, -5)).Show("kettle")
            .Scale("kettle", (0, 0), (0.1f, 1), (0.9f, 1), (1, 0))
            .Turn("kettle", (0.15f, 0), (0.28f, -42), (0.75f, -48), (0.85f, 0)).MoveY("kettle", 0, 14, 14, 14, 0)
            .Turn(RightArm, 0, 25, 25, 25, 0).Show("water", 0.28f, 0.76f).MoveX("water", 20)
            .MoveY("water", 0, -14, 0, -14, 0, -14, 0, -14, 0, -14, 0, -14, 0, -14, 0),

        new RigClip("sleepy2", timeSleepy2).Breathing().Eyes("eyes_closed", 0.08f, 0.9f)
            .Mouth("mouth_round", 0.08f, 0.9f)
            .Turn(Head, 0, -10, -7, -16, -12, -18, 4, 0).MoveY(Head, 0, -5, -3, -8, -6, -9, 4, 0)
            .Fade("snore", 0, 1, 1, 1, 1, 1, 0, 0).Scale("snore", 0.5f, 1.1f, 0.8f, 1.2f, 0.8f, 1.2f, 1),

        new RigClip("look_r", timeLookRight).Breathing().Blinking(0.55f).Looking((13, 4)).Turn(Head, 0, 5, 5, 5, 5, 0),

        new RigClip("look_d", timeLookDown).Breathing().Blinking(0.55f).Looking((0, -9))
            .MoveY(Head, 0, -7, -7, -7, -7, 0),

        new RigClip("happy", timeHappy).Smiling().MoveY(All, 0, 26, 0, 26, 0, 0)
            .ScaleY(All, 0.94f, 1.05f, 0.92f, 1.05f, 0.92f, 1)
            .Arms(0, 110, 60, 110, 40, 0).Turn(Head, 0, 7, 0, -7, 0, 0),

        new RigClip("clap", timeClap).Smiling().Arms(0, -88, -40, -88, -40, -88, -40, -88, 0)
            .Turn(Head, 0, 5, -5, 5, 0).MoveY(All, 0, 5, 0, 5, 0, 5, 0, 5, 0),

        // Puzzled: it scratches its head.
        new RigClip("prompt", timePrompt).Mouth("mouth_round").Blinking(0.7f).Show("brows_sad").Show("question")
            .Turn("question", 0, 12, -12, 12, 0).Turn(Head, 7, 11, 7).MoveY(Pupils, 3).MoveX(Pupils, 3)
            .ScaleY(LeftArm, 1.4f).Turn(LeftArm, -130, -148, -130, -148, -130, -148, -130),

        new RigClip("prompt_point_down", timePromptDown).Mouth("mouth_open", 0.1f, 0.9f).Looking((6, -6))
            .Turn(All, 0, -7, -7, -7, 0).Turn(RightArm, 0, 35, 35, 35, 0)
            .ScaleY(RightArm, 1, 1.35f, 1.05f, 1.35f, 1.05f, 1.35f, 1.05f, 1.35f, 1),

        // Nervous: paws at its mouth, eyes darting.
        new RigClip("step_reminder", 1.6f).Mouth("mouth_sad").Show("brows_sad").Show("sweat").MoveY("sweat", 4, -12, 4)
            .MoveX(Pupils, -4, -4, 4, 4, -4).Arms(-120, -128, -120, -128, -120, -128, -120)
            .MoveX(All, 0, 2, -2, 2, -2, 2, -2, 2, -2, 0),

        new RigClip("make_fist", timeMakeFirst).Mouth("mouth_open", 0.3f).Show("brows_firm")
            .Turn(LeftArm, 0, 60, 60, 60)
            .Turn(RightArm, 0, 120, 120, 120, 120, 120)
            .ScaleY(RightArm, 1, 1.5f, 0.9f, 1.5f, 0.9f, 1.5f).ScaleY(All, 1, 1.04f, 0.94f, 1.04f, 0.94f, 1),

        new RigClip("win", 1.2f).Smiling().Show("sparkles").Scale("sparkles", 0.85f, 1.1f, 0.85f, 1.1f, 0.85f)
            .MoveY(All, 0, 30, 0, 30, 0).Turn(All, 0, 8, 0, -8, 0).Arms(85, 130, 85, 130, 85)
            .Turn("leg_left", 0, -30, 0, 0, 0).Turn("leg_right", 0, 0, 0, 30, 0),

        new RigClip("fail", 1.4f).Eyes("eyes_closed").Mouth("mouth_sad").Show("brows_sad").Drooping()
            .Fade("tears", 0, 1, 1, 0).MoveY("tears", 0, -30).MoveY(Head, -8, -4, -8, -4, -8).Arms(-14),

        new RigClip("give_up", timeGiveUp).Mouth("mouth_sad").Eyes("eyes_closed", 0.6f).Show("brows_sad").Drooping()
            .Show("flag").Scale("flag", (0, 0), (0.12f, 1)).Turn("flag", 0, -18, 2, -18, 2, -18, -10)
            .Turn(RightArm, (0, 0), (0.12f, 45)).MoveY(Head, 0, -4, -10).Turn(Head, 0, 4, 9),
    ];

    /// <summary>A panda that repeats one animation.</summary>
    public static Rig Create(string clip = "normal", Vec2 size = default) =>
        new Rig(Art, Clips, size).Play(clip, loop: true);

    /// <summary>
    /// Two breaths per clip, whatever its length. The head rises in the same rhythm as the body
    /// stretches, so the two stay together, and both end at rest.
    /// </summary>
    private static RigClip Breathing(this RigClip clip) =>
        clip.ScaleY("body", 1, 1.03f, 1, 1.03f, 1).MoveY(Head, 0, 3, 0, 3, 0);

    /// <summary>
    /// Start and end are fractions of the clip, so the 0.13 seconds are divided by its length to
    /// make blinks equally quick in short and long clips. In "normal", 0.13 / 3.2 is about 0.04:
    /// the eyes close at 0.8 and open at 0.84.
    /// </summary>
    private static RigClip Blinking(this RigClip clip, float at) =>
        clip.Eyes("eyes_closed", at, at + 0.13f / clip.Seconds);

    private static RigClip Smiling(this RigClip clip) => clip.Eyes("eyes_happy").Mouth("mouth_open");

    /// <summary>
    /// The ears get opposite signs because they mirror each other; a single value holds them there
    /// throughout.
    /// </summary>
    private static RigClip Drooping(this RigClip clip) => clip.Turn("ear_left", 40).Turn("ear_right", -40);

    /// <summary>
    /// Hides the open eyes for exactly the time in which the others show, so that two pairs are not
    /// drawn over each other. A clip ends at 1, so the default end of 2 keeps the change until the
    /// clip is over.
    /// </summary>
    private static RigClip Eyes(this RigClip clip, string eyes, float from = 0, float to = 2) =>
        clip.Hide("eyes", from, to).Show(eyes, from, to);

    /// <summary>
    /// Swaps the mouth as Eyes swaps the eyes, with the same window: in "make_fist" it opens at 0.3
    /// and stays open to the end.
    /// </summary>
    private static RigClip Mouth(this RigClip clip, string mouth, float from = 0, float to = 2) =>
        clip.Hide("mouth", from, to).Show(mouth, from, to);

    /// <summary>Both arms in mirror; positive turns lift them outward.</summary>
    private static RigClip Arms(this RigClip clip, params float[] turns) =>
        clip.Turn(RightArm, turns).Turn(LeftArm, [.. turns.Select(turn => -turn)]);

    /// <summary>
    /// The pupils get a share of the face's shift as a movement of their own, which makes the
    /// glance clearer. For (13, 4) in "look_r" the face moves by 13 and 4, the pupils by 5.2 and 2.
    /// </summary>
    private static RigClip Looking(this RigClip clip, Vec2 shift) => clip
        .MoveX(Face, Held(shift.X)).MoveY(Face, Held(shift.Y))
        .MoveX(Pupils, Held(shift.X * 0.4f)).MoveY(Pupils, Held(shift.Y * 0.5f));

    /// <summary>
    /// Reaches the value in the first 12% of the clip, keeps it, and is back at 0 at the end, so
    /// that the next clip starts from rest. In a clip of 4.3 seconds the way there takes about
    /// 0.52.
    /// </summary>
    private static (float, float)[] Held(float value) => [(0, 0), (0.12f, value), (0.88f, value), (1, 0)];
}
