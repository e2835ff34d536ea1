using System.Numerics;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>Turns a stage's visuals into quads; each draws through it in its own node's space.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly Stage stage;
    private readonly QuadList quads = new();
    private readonly Renderer renderer = new();
    private readonly Action<Visual> drawVisual;
    private Matrix3x2 toScreen;
    private Matrix3x2 nodeToScreen;
    private Placed placed;
    private bool glows;

    internal Painter(Stage stage)
    {
        this.stage = stage;
        Texts = new TextCache(stage);
        drawVisual = visual => visual.Draw(this);
    }

    public ArtLibrary Art => stage.Art;

    /// <summary>From the space of the node being drawn to the canvas.</summary>
    public Matrix3x2 NodeToWorld => placed.Matrix;

    internal TextCache Texts { get; }

    internal Screen Screen { get; private set; }

    internal bool HidesFirstUses => renderer.HidesFirstUses;

    /// <summary>While a panel fades in, nobody notices a part of it come a frame or two late.</summary>
    internal bool CanWait => Screen.IsLive && placed.Tint.A < 1;

    /// <summary>Makes the visual's next drawings use another space, given by its transform to the canvas.</summary>
    public void UseSpace(in Matrix3x2 toWorld) => nodeToScreen = toWorld * toScreen;

    public void Dispose()
    {
        renderer.Dispose();
        white.Dispose();
        disc.Dispose();
        Texts.Dispose();
    }

    internal void DrawFrame(SKCanvas canvas, SKSizeI size, bool isLive)
    {
        Screen = new Screen(size.Height / Stage.Height, Screen.Frame + 1, stage.Time, isLive);
        var outer = canvas.TotalMatrix;
        toScreen = new Matrix3x2(size.Width / Stage.Width, 0, 0, -Screen.Scale, size.Width / 2f, size.Height / 2f)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);

        var list = stage.DrawList;
        list.Collect<Visual>(stage.Root);
        for (int i = 0; i < list.Count; i++)
        {
            (var component, placed) = list[i];
            if (component is not Visual visual || !CanBeSeen(visual))
                continue;
            glows = visual.Glows;
            UseSpace(placed.Matrix);
            stage.Guard(visual, drawVisual);
        }
        canvas.ResetMatrix();
        renderer.Draw(canvas, quads.TakeSeen());
        canvas.SetMatrix(outer);
        renderer.UploadAhead(canvas, quads.Hidden, Art.Prepared);
        Texts.EndFrame();
        Art.EndFrame(stage.Time);
    }

    private static SKRect ToSkia(Rect box) => new(box.Left, box.Bottom, box.Right, box.Top);

    private static SKRect Rounded(SKRect box) => new(
        MathF.Floor(box.Left + 0.5f), MathF.Floor(box.Top + 0.5f),
        MathF.Floor(box.Right + 0.5f), MathF.Floor(box.Bottom + 0.5f));

    private SKRect OnScreen(Rect canvasBox) => Rounded(ToSkia(canvasBox.Transformed(toScreen)));

    private bool CanBeSeen(Visual visual)
    {
        if (placed.Tint.A <= 0 || placed.Clip.IsEmpty || placed.Matrix.GetDeterminant() == 0)
            return false;
        return !visual.StaysInBox || visual.Size == Vec2.Zero
            || !visual.Node.Box.Transformed(placed.Matrix).Intersect(placed.Clip).IsEmpty;
    }

    /// <summary>A quad with the look of the visual being drawn.</summary>
    private Quad QuadOf(Raster raster, in Corners source, in Corners target, Color tint) =>
        new(raster, source, target, tint * placed.Tint, OnScreen(placed.Clip)) { Glows = glows, Grey = placed.Grey };
}
