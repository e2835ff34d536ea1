namespace Fenna.Pieces;

/// <summary>The blob that a jelly flings onto the cell to which it spreads.</summary>
public sealed class JellyLeap : Component
{
    private const float Seconds = 0.6f;
    private const float Reach = 100;
    private const float HeadStart = 10;
    private const float BlobSize = 0.95f;

    /// <summary>Where the jelly stands, seen from the cell, in the order of preference.</summary>
    private static readonly (int X, int Y, Vec2 Splash, RigClip Clip)[] Sides =
    [
        (0, -1, (20, 0), Leap("animation4", (1, 0))),
        (0, 1, (-20, 0), Leap("animation2", (-1, 0))),
        (-1, 0, (0, -20), Leap("animation", (0, -1))),
        (1, 0, (0, -10), Leap("animation3", (0, 1))),
    ];

    private readonly Rig blob;

    public JellyLeap()
    {
        this.OnLayer(SortingLayer.Effect);
        blob = Add(new Rig("obstacles/jelly_blob", Array.ConvertAll(Sides, side => side.Clip)));
    }

    /// <summary>Flings a blob at a cell from a jelly beside it. Returns where on the canvas it splashes down.</summary>
    public static Vec2 Show(Game game, int x, int y)
    {
        var side = Sides.First(side => game.LivePieceAt(x + side.X, y + side.Y) is ItemJelly);
        var scale = game.matchMap.scale;
        var start = game.CellPosition(x + side.X, y + side.Y) + side.Splash.Normalized * HeadStart * scale;
        var leap = game.ShowEffect(EffectType.JellyNear, start, Seconds).Scaled(BlobSize * scale);
        leap.Get<JellyLeap>()?.blob.Play(side.Clip.Name);
        return game.CellPosition(x, y) + side.Splash;
    }

    // It stretches along its way, lands after a third of the time, and wobbles out over the cell.
    private static RigClip Leap(string name, Vec2 way)
    {
        var stretch = way.X == 0 ? new Vec2(0.6f, 1.3f) : new Vec2(1.3f, 0.6f);
        return new RigClip(name, Seconds)
            .MoveX(RigClip.Whole, (0, 0), (0.35f, way.X * Reach))
            .MoveY(RigClip.Whole, (0, 0), (0.35f, way.Y * Reach))
            .ScaleX(RigClip.Whole, 0.4f, stretch.X, stretch.Y, 1.45f, 1.3f, 1.3f)
            .ScaleY(RigClip.Whole, 0.4f, stretch.Y, stretch.X, 1.2f, 1.45f, 1.3f)
            .Fade(RigClip.Whole, (0.88f, 1), (1, 0));
    }
}
