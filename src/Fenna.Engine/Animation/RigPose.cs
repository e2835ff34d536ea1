namespace Fenna.Engine;

/// <summary>How one part differs from the drawing.</summary>
internal readonly record struct RigPose(Vec2 Offset, float Turn, Vec2 Scale, float Alpha)
{
    /// <summary>
    /// Eases out of an earlier pose by the shorter way round. Faces switch at once: half of each looks wrong.
    /// </summary>
    public RigPose BlendedFrom(RigPose old, float t) => new(
        Vec2.Lerp(old.Offset, Offset, t), Turn + MathF.IEEERemainder(old.Turn - Turn, 360) * (1 - t),
        Vec2.Lerp(old.Scale, Scale, t), Alpha);
}
