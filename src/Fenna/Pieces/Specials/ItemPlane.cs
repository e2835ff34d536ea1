/*
 * Shows planes as timed effects that carry no game logic. TakeOff and PlaneAni both get their
 * plane from Show, which scales it, has Init choose its picture and clips, and levels its
 * rotation; they then add their own tweens. TakeOff returns at once, while PlaneAni is a routine
 * that its caller runs to the end. Skins count from 0 but colours from 1, hence the skin + 1 in
 * several places.
 */
namespace Fenna.Pieces;

/// <summary>A plane in the air, drawn nose up. Its skin is the number of its colour less one.</summary>
public sealed class ItemPlane : Component
{
    public const float FlightSeconds = 1.2f;

    private const float Enlargement = 1.15f;
    private const float ClimbHeight = 100;
    private const string Revving = "take_off";
    private const string Whole = RigClip.Whole;

    /// <summary>
    /// One revving clip for all skins, then one flying clip per skin. Init finds them by name, so
    /// the names here and there both come from Revving and Flying.
    /// </summary>
    private static readonly RigClip[] Clips =
    [
        Propelled(new RigClip(Revving, 0.7f), turns: 5)
            .Scale(Whole, 0.9f, 0.85f, 1.3f, 1.4f)
            .MoveY(Whole, 0, -14, -6, 12)
            .Turn(Whole, 0, 4, -4, 4, -4, 3, 0),
        .. Enumerable.Range(0, PieceRules.ColorCount).Select(skin =>
            Propelled(new RigClip(Flying(skin), 1.8f), turns: 6)
                .Scale(Whole, 1.4f)
                .MoveX(Whole, 0, 7, 0, -7, 0)
                .Turn(Whole, -4, 0, 4, 0, -4)),
    ];

    private readonly Rig planeAni;

    public ItemPlane()
    {
        this.OnLayer(SortingLayer.UI, order: -1);
        Add(new Sprite("effects/glow", 250)).Tinted(Palette.Board);
        Add(new Particles(Fx.Wake("effects/puff", (30, 50)) with { Count = 30 })).At(0, -62);
        planeAni = Add(new Rig("pieces/plane", Clips));
    }

    public static string ArtOf(int skin) => Palette.Colored("pieces/plane", (GameColor)(skin + 1));

    public static int AnySkin() => Run.EffectRandom.Range(0, PieceRules.ColorCount);

    /// <summary>A plane revs up on the spot and then climbs away to one side.</summary>
    public static void TakeOff(Game game, Vec2 start, Vec2 turnPoint, bool isRight, int skin, float revSeconds)
    {
        // The lifetime covers the revving and the flight. Both tweens wait for revSeconds, so the
        // climb ends just as the effect's time is up.
        var plane = Show(game, start, revSeconds + FlightSeconds, isFly: false, skin);
        plane.JumpToWorld(turnPoint, ClimbHeight, FlightSeconds).Eased(Ease.InSine).Delayed(revSeconds);
        plane.RotateTo(isRight ? -40 : 90, isRight ? 0.8f : 0.5f).Delayed(revSeconds);
    }

    /// <summary>A plane flies in from the side and crashes. It hits nothing itself.</summary>
    public static IEnumerable<Wait> PlaneAni(Game game, bool isRight, Vec2 start, Vec2 end, int skin)
    {
        // The heading is set after Show, which leaves the plane at rotation 0.
        var plane = Show(game, start, FlightSeconds, isFly: true, skin).Rotated(isRight ? 90 : -90);
        plane.MoveToWorld(end, FlightSeconds).Eased(Ease.Linear);
        // The crash effects follow only if the caller keeps running the routine past this wait,
        // which lasts as long as the flight.
        yield return FlightSeconds;
        game.ShowEffect(EffectType.PlaneBoom, end);
        game.ShowEffect(EffectType.ParticlePlane1.InColor(skin + 1), end);
    }

    /// <summary>
    /// Stop comes first, so that clips of an earlier use do not run on. A flying plane skips the
    /// revving and plays at triple speed: its 1.8 s clip takes 0.6 s, which makes two rounds in a
    /// flight of 1.2 s.
    /// </summary>
    public void Init(bool isFly, int index)
    {
        planeAni.Stop();
        planeAni.Art = ArtOf(index);
        planeAni.TimeScale = isFly ? 3 : 1;
        if (!isFly)
            planeAni.Play(Revving);
        planeAni.Queue(Flying(index), loop: true);
    }

    private static Node Show(Game game, Vec2 position, float seconds, bool isFly, int skin)
    {
        var plane = game.ShowEffect(EffectType.Plane, position, seconds).Scaled(game.matchMap.scale * Enlargement);
        plane.Get<ItemPlane>()?.Init(isFly, skin);
        return plane.Rotated(0);
    }

    private static string Flying(int skin) => $"ItemPlane_0{skin + 1}";

    /// <summary>
    /// Narrowing the propeller to 0.2 and back looks like one turn. Five turns give 11 keys: 1,
    /// 0.2, 1 and so on to 1. The odd number makes the clip end as it began, so a loop shows no
    /// jump.
    /// </summary>
    private static RigClip Propelled(RigClip clip, int turns) =>
        clip.ScaleX("propeller", [.. Enumerable.Range(0, 2 * turns + 1).Select(key => key % 2 == 0 ? 1 : 0.2f)]);
}
