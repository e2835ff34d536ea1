using System.Numerics;

namespace Fenna.Pieces;

/// <summary>A crackling bolt that grows from its origin to a target.</summary>
public sealed class LightningBolt : Visual
{
    /// <summary>How long the bolt takes to reach its target.</summary>
    public const float Seconds = 0.3f;

    private const float LinkLength = 180;
    private const float FlickersPerSecond = 18;
    private const float TipScale = 0.6f;

    private double startTime;
    private float length = LinkLength;
    private Color color = Fx.Ice;

    public LightningBolt() => this.OnLayer(SortingLayer.Effect, BlastEffects.OverDebris);

    /// <summary>Points the bolt at a target, given from its origin at the bolt's own scale.</summary>
    public void Aim(Vec2 way, Color light) => (Rotation, length, color) = (way.Angle, way.Length, light);

    protected override void OnEnable() => startTime = Run.Time;

    protected override void Draw(Painter painter)
    {
        float age = (float)(Run.Time - startTime);
        float reached = length * Ease.OutQuad.At(Math.Min(1, age / Seconds));
        int links = (int)MathF.Ceiling(length / LinkLength);
        int flicker = (int)(age * FlickersPerSecond);
        var link = painter.Art.Get("effects/bolt");
        for (int i = 0; i < links; i++)
        {
            // Turned, never squashed or mirrored, so that all bolts draw in one batch.
            float width = reached / links;
            float scale = width / link.Size.X * ((flicker + i) % 2 == 0 ? 1 : -1);
            var place = new Matrix3x2(scale, 0, 0, scale, (i + 0.5f) * width, 0);
            painter.DrawPicture(link, place, flicker % 3 == 0 ? color : Color.White);
        }
        var tip = new Matrix3x2(TipScale, 0, 0, TipScale, reached, 0);
        painter.DrawPicture(painter.Art.Get("effects/glow"), tip, color);
    }
}
