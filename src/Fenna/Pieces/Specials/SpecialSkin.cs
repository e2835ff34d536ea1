/*
 * Wraps a rig whose looping clips are chosen by name. The static factories pair each picture with
 * its set of clips, and Play and PlayBall build the names from the same enum values and helpers as
 * the clip tables, so the two sides match. ItemBomb resets a pooled skin before it starts a clip,
 * and the bee's thrown ball asks for the blasting clip instead of the idle one.
 */
namespace Fenna.Pieces;

/// <summary>The animated look of a rocket, a bomb or a colour ball.</summary>
public sealed class SpecialSkin : Component
{
    private const string BallArt = "pieces/color_ball";

    /// <summary>The blasting ball is shown at twice the board's scale.</summary>
    private const float BlastingBallSize = 76;

    /// <summary>
    /// Both clips move alike; only the heading differs, so one picture serves rows and columns.
    /// </summary>
    private static readonly RigClip[] RocketClips =
        [Hover(BombNormalAniType.fireworks_normal_1, 0), Hover(BombNormalAniType.fireworks_normal_2, -90)];

    private static readonly RigClip[] BombClips =
    [
        new RigClip(nameof(BombNormalAniType.bomb_normal), 1.2f)
            .Scale("bomb", 1, 1.05f, 1)
            .Turn("rope", 0, 7, 0, -7, 0)
            .Scale("spark", 1, 0.7f, 1.15f, 0.8f, 1.2f, 0.7f, 1)
            .Spin("spark", 360),
    ];

    /// <summary>
    /// Each colour has an idle clip of 3 s and a blasting one of 0.4 s. The motion is the same for
    /// all colours, and only the names tell them apart.
    /// </summary>
    private static readonly RigClip[] BallClips =
    [
        .. Enum.GetValues<GameColor>().Select(color => new RigClip($"{IdleBall(color)}", 3)
            .Spin("lamps", -180)
            .Scale("orb", 1, 1.05f, 1, 1.05f, 1)
            .Scale("glint", (0, 0), (0.12f, 1.2f), (0.3f, 0))
            .Spin("glint", 360)),
        .. Enum.GetValues<GameColor>().Select(color => new RigClip(BlastingBall(color), 0.4f)
            .Spin("lamps", -360)
            .Scale("lamps", 1.1f, 1.25f, 1.1f)
            .Scale("orb", 1, 0.92f, 1.08f, 1)
            .Turn("orb", 0, 8, 0, -8, 0)
            .Spin("glint", 180)),
    ];

    private readonly Rig rig;

    /// <summary>
    /// Private, so that a skin comes only from the factories below, with clips that fit its
    /// picture.
    /// </summary>
    private SpecialSkin(string art, RigClip[] clips, Vec2 size = default) =>
        rig = Add(new Rig(art, clips, size));

    public static SpecialSkin Rocket() => new("pieces/rocket", RocketClips);

    public static SpecialSkin Bomb() => new("pieces/bomb", BombClips);

    public static SpecialSkin Ball() => new(BallArt, BallClips);

    public static SpecialSkin BlastingBall() =>
        new SpecialSkin(BallArt, BallClips, BlastingBallSize).OnLayer(SortingLayer.Tip, order: 1);

    /// <summary>Forgets the last wearer's pose, so that the next clip does not blend out of it.</summary>
    public void Reset() => rig.Stop();

    /// <summary>
    /// The animation must be among the clips this skin was made with: a rocket's skin has no
    /// bomb_normal.
    /// </summary>
    public void Play(BombNormalAniType animation) => rig.Play(animation.ToString(), loop: true);

    public void PlayBall(GameColor color, bool blasting)
    {
        // The picture is set on each call because one ball skin serves all colours in turn.
        rig.Art = Palette.Colored(BallArt, color);
        rig.Play(blasting ? BlastingBall(color) : IdleBall(color).ToString(), loop: true);
    }

    /// <summary>
    /// Relies on the order of two enums: the colour with value 1 maps to animation 0, the next to
    /// 1. Reordering either one gives balls the wrong clip name without a compile error.
    /// </summary>
    private static BombNormalAniType IdleBall(GameColor color) => (BombNormalAniType)(color - 1);

    /// <summary>
    /// Green, for example, gives "disco_green_boom". The invariant lower case keeps the name the
    /// same under every system language.
    /// </summary>
    private static string BlastingBall(GameColor color) => $"disco_{color.ToString().ToLowerInvariant()}_boom";

    private static RigClip Hover(BombNormalAniType name, float heading) => new RigClip(name.ToString(), 1.1f)
        .Turn(RigClip.Whole, heading)
        .MoveY("rocket", -1.5f, 2.5f, -1.5f)
        .ScaleY("flame", 1, 0.7f, 1.1f, 0.75f, 1.15f, 0.7f, 1);
}
