/*
 * Holds the keyframed clips for the logo, the menu's characters and the bee, all built once as
 * static arrays. ViewMenuController plays a character's Appear clip and then loops Continued, so
 * each of its sets needs both names; LogoController does the same with Into and Standby. Keys
 * given as pairs hold a fraction of the clip's length and a value. The looping clips end on the
 * values they start with, so that they repeat without a jump.
 */
namespace Fenna.Core;

/// <summary>How the logo and the menu's characters enter, and what they do while they wait.</summary>
public static class MenuClips
{
    public const string Appear = "appear";
    public const string Continued = "continued";
    public const string Into = "into";
    public const string Standby = "standby";

    private const string Figure = "figure";

    /// <summary>
    /// Must stand above Logo and Top: static fields are initialised in textual order, and the
    /// builders of both read this array.
    /// </summary>
    private static readonly string[] Letters = ["letter_f", "letter_e", "letter_n1", "letter_n2", "letter_a"];

    public static readonly RigClip[] Logo = [LettersPopping(), LettersRippling(Standby)];

    /// <summary>
    /// The ripple is the same as the logo's, but bears the name that the menu loops; here the whole
    /// sign drops in from 500 above instead of popping up by letters.
    /// </summary>
    public static readonly RigClip[] Top =
    [
        new RigClip(Appear, 0.8f)
            .MoveY(RigClip.Whole, (0, 500), (0.45f, -30), (0.72f, 12), (1, 0))
            .Turn(RigClip.Whole, -8, -5, 3, -1, 0),
        LettersRippling(Continued),
    ];

    public static readonly RigClip[] Panda =
    [
        Hop("all").Turn("arm_left", 0, -130, -120, 0).Turn("arm_right", 0, 130, 120, 0).Laughing(),
        Idle(3.2f, "eyes").Laughing()
            .Turn("arm_right", 0, 110, 80, 115, 80, 115, 80, 0, 0, 0)
            .Turn("arm_left", 0, -8, 0)
            .Turn("ear_left", 0, 0, 10, 0, 0, 0),
    ];

    public static readonly RigClip[] Monkey =
    [
        Hop(Figure).Turn(Figure, 30, -8, 0),
        Idle(2.6f, "eyes")
            .Turn("tail", 0, 12, 0, -8, 0)
            .Turn("arm_left", 0, -22, 0, -22, 0, 0)
            .Turn("arm_right", 0, 8, 0),
    ];

    public static readonly RigClip[] Rabbit =
    [
        Hop(Figure).Turn("ear_left", 0, 30, -8, 0).Turn("ear_right", 0, -30, 8, 0),
        Idle(2.9f, "eyes")
            .Turn("ear_left", 0, 12, 0, 0, 0)
            .Turn("ear_right", 0, 0, -16, 0, -10, 0)
            .Turn("arm_right", 0, 24, 0, 24, 0, 0)
            .MoveY(Figure, (0.72f, 0), (0.8f, 22), (0.88f, 0)),
    ];

    /// <summary>
    /// The hops start 0.1 of the clip apart and last 0.16 each, so the pear leaves at 0.15, before
    /// the apple lands at 0.21.
    /// </summary>
    public static readonly RigClip[] Fruit =
    [
        Hop(Figure),
        new RigClip(Continued, 3)
            .MoveY("apple", (0.05f, 0), (0.13f, 18), (0.21f, 0))
            .MoveY("pear", (0.15f, 0), (0.23f, 22), (0.31f, 0))
            .MoveY("orange", (0.25f, 0), (0.33f, 18), (0.41f, 0))
            .Blinking("apple_eyes", 0.55f).Blinking("pear_eyes", 0.7f).Blinking("orange_eyes", 0.85f),
    ];

    /// <summary>
    /// The extra leading zero holds the short head back, so it opens after the tall one.
    /// </summary>
    public static readonly RigClip[] Flower =
    [
        new RigClip(Appear, 0.7f)
            .Scale(Figure, 0, 1.1f, 1, 1)
            .Scale("tall_head", 0, 0.3f, 1.2f, 1)
            .Scale("short_head", 0, 0, 0.4f, 1.2f, 1),
        new RigClip(Continued, 3.6f)
            .Turn("tall", 0, 4, 0, -4, 0).Turn("tall_head", 0, 8, 0, -8, 0).Blinking("tall_eyes", 0.3f)
            .Turn("short", 0, -5, 0, 5, 0).Turn("short_head", 0, -8, 0, 8, 0).Blinking("short_eyes", 0.7f),
    ];

    /// <summary>In the bee's own units, from beyond the left edge to beyond the right one.</summary>
    public static readonly RigClip[] Bee =
    [
        new RigClip("animation", BeeController.FlightSeconds)
            .Track("all", RigChannel.X, Curve.Linear(-720, 720))
            .MoveY("all", 0, 70, -30, 60, -40, 50, 0)
            .Turn("all", -8, -20, -8, -20, -8)
            .Turn("wing_left", Flaps(24)).Turn("wing_right", Flaps(-24)),
    ];

    /// <summary>
    /// Narrow and tall at the top of the jump, wide and flat just after landing at 0.65, then back
    /// to its true size.
    /// </summary>
    private static RigClip Hop(string whole) => new RigClip(Appear, 0.55f)
        .MoveY(whole, (0, 0), (0.35f, 70), (0.65f, 0))
        .ScaleX(whole, (0, 0), (0.35f, 0.92f), (0.75f, 1.12f), (1, 1))
        .ScaleY(whole, (0, 0), (0.35f, 1.1f), (0.75f, 0.86f), (1, 1));

    private static RigClip Idle(float seconds, string eyes) => new RigClip(Continued, seconds)
        .ScaleY("body", 1, 1.025f, 1, 1.025f, 1)
        .Turn("head", 0, 4, 0, -4, 0)
        .Blinking(eyes, 0.6f);

    /// <summary>
    /// A blink takes 0.06 of the clip, so its speed follows the clip's length: in the panda's 3.2
    /// s, one at 0.6 runs from 1.92 s to about 2.11 s.
    /// </summary>
    private static RigClip Blinking(this RigClip clip, string eyes, float at) =>
        clip.ScaleY(eyes, (at, 1), (at + 0.03f, 0.1f), (at + 0.06f, 1));

    /// <summary>
    /// Used in both of the panda's clips, so that the mouth stays open when one gives way to the
    /// other.
    /// </summary>
    private static RigClip Laughing(this RigClip clip) => clip.Hide("mouth").Show("mouth_open");

    /// <summary>
    /// Gives 0, d, 0, d and so on, 71 values that begin and end at 0: 35 beats in a flight. The
    /// right wing gets the negative angle and so mirrors the left.
    /// </summary>
    private static float[] Flaps(float degrees) => [.. Enumerable.Range(0, 71).Select(i => i % 2 * degrees)];

    private static RigClip LettersPopping()
    {
        var clip = new RigClip(Into, 0.9f)
            .Scale("sign", (0, 0), (0.2f, 1.06f), (0.32f, 1))
            .Scale("sprout", (0.62f, 0), (0.85f, 1.2f), (1, 1));
        foreach (var (index, letter) in Letters.Index())
        {
            // The five letters start at 0.14 to 0.54, and the last settles at 0.88; a seventh
            // letter would run past the clip's end at 1.
            float at = 0.14f + index * 0.1f;
            clip.Scale(letter, (at, 0), (at + 0.18f, 1.2f), (at + 0.34f, 1))
                .MoveY(letter, (at, 0), (at + 0.16f, 44), (at + 0.34f, 0));
        }
        return clip;
    }

    private static RigClip LettersRippling(string name)
    {
        var clip = new RigClip(name, 3.4f).Turn("sprout", 0, 6, 0, -6, 0);
        foreach (var (index, letter) in Letters.Index())
        {
            // Letters follow 0.04 apart while each hop lasts 0.14, so neighbours overlap and form
            // a wave.
            float at = 0.3f + index * 0.04f;
            clip.MoveY(letter, (at, 0), (at + 0.07f, 14), (at + 0.14f, 0));
        }
        return clip;
    }
}
