using System.Numerics;
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>Draws a stage's visuals; each draws through it in its own node's space.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly Stage stage;
    private readonly SKPaint paint = new();
    private readonly TintFilters filters = new();
    private readonly Action<Visual> drawVisual;
    private SKCanvas? target;
    private SpriteBatch? gpuBatch;
    private SpriteBatch? batch;
    private Matrix3x2 toScreen;
    private Matrix3x2 nodeToScreen;
    private Placed placed;
    private float pixelScale;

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

    private SKCanvas Target => target ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>The canvas, with all that was asked for so far drawn on it.</summary>
    private SKCanvas Canvas
    {
        get
        {
            batch?.Flush(Target);
            return Target;
        }
    }

    /// <summary>Makes the visual's next drawings use another space, given by its transform to the canvas.</summary>
    public void UseSpace(in Matrix3x2 toWorld) => nodeToScreen = toWorld * toScreen;

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
        gpuBatch?.Dispose();
        Texts.Dispose();
    }

    internal void DrawFrame(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        target = canvas;
        batch = BatchFor(canvas);
        pixelScale = pixelHeight / Stage.Height;
        var outer = canvas.TotalMatrix;
        toScreen = new Matrix3x2(pixelWidth / Stage.Width, 0, 0, -pixelScale, pixelWidth / 2f, pixelHeight / 2f)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);

        var list = stage.DrawList;
        list.Collect<Visual>(stage.Root);
        int outside = canvas.Save();
        Rect? clip = null;
        for (int i = 0; i < list.Count; i++)
        {
            var visual = (Visual)list[i].Component;
            placed = list[i].Placed;
            if (!CanBeSeen(visual))
                continue;
            if (clip != placed.Clip)
            {
                clip = placed.Clip;
                Canvas.RestoreToCount(outside);
                canvas.Save();
                SetMatrix(toScreen);
                canvas.ClipRect(ToSkia(placed.Clip));
            }
            paint.BlendMode = visual.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            UseSpace(placed.Matrix);
            stage.Guard(visual, drawVisual);
        }
        Canvas.RestoreToCount(outside);
        batch?.EndFrame();
        Texts.EndFrame();
        target = null;
    }

    private static SKRect ToSkia(Rect box) => new(box.Left, box.Bottom, box.Right, box.Top);

    // On the CPU, pictures are quicker drawn one by one.
    private SpriteBatch? BatchFor(SKCanvas canvas) => canvas.Context is { } gpu
        ? gpuBatch ??= AtlasPage.TryCreate(gpu) is { } page ? new SpriteBatch(page) : null
        : null;

    private bool CanBeSeen(Visual visual)
    {
        if (placed.Tint.A <= 0 || placed.Clip.IsEmpty || placed.Matrix.GetDeterminant() == 0)
            return false;
        return !visual.StaysInBox || visual.Size == Vec2.Zero
            || !visual.Node.Box.Transformed(placed.Matrix).Intersect(placed.Clip).IsEmpty;
    }

    private void SetMatrix(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
