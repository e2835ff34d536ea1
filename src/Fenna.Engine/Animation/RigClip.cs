namespace Fenna.Engine;

/// <summary>
/// A named animation of a <see cref="Rig"/>: keyframed tracks for its parts. Keys are spread evenly over the clip or
/// given as (fraction of the clip, value). Moves are in the drawing's units with y up; turns are counter-clockwise.
/// </summary>
public sealed class RigClip(string name, float seconds)
{
    /// <summary>The part that is the whole drawing.</summary>
    public const string Whole = "";

    /// <summary>A fraction past the end, so that the last pose still counts as within.</summary>
    private const float Beyond = 2;

    private readonly Dictionary<string, List<(RigChannel Channel, Curve Curve)>> tracks = [];

    public string Name => name;
    public float Seconds => seconds;

    internal IEnumerable<string> Parts => tracks.Keys;

    public RigClip MoveX(string part, params float[] keys) => Track(part, RigChannel.X, Curve.Of(keys));
    public RigClip MoveX(string part, params (float, float)[] keys) => Track(part, RigChannel.X, Curve.Of(keys));
    public RigClip MoveY(string part, params float[] keys) => Track(part, RigChannel.Y, Curve.Of(keys));
    public RigClip MoveY(string part, params (float, float)[] keys) => Track(part, RigChannel.Y, Curve.Of(keys));
    public RigClip Turn(string part, params float[] keys) => Track(part, RigChannel.Turn, Curve.Of(keys));
    public RigClip Turn(string part, params (float, float)[] keys) => Track(part, RigChannel.Turn, Curve.Of(keys));
    public RigClip Scale(string part, params float[] keys) => ScaleX(part, keys).ScaleY(part, keys);
    public RigClip Scale(string part, params (float, float)[] keys) => ScaleX(part, keys).ScaleY(part, keys);
    public RigClip ScaleX(string part, params float[] keys) => Track(part, RigChannel.ScaleX, Curve.Of(keys));
    public RigClip ScaleX(string part, params (float, float)[] keys) => Track(part, RigChannel.ScaleX, Curve.Of(keys));
    public RigClip ScaleY(string part, params float[] keys) => Track(part, RigChannel.ScaleY, Curve.Of(keys));
    public RigClip ScaleY(string part, params (float, float)[] keys) => Track(part, RigChannel.ScaleY, Curve.Of(keys));
    public RigClip Fade(string part, params float[] keys) => Track(part, RigChannel.Alpha, Curve.Of(keys));
    public RigClip Fade(string part, params (float, float)[] keys) => Track(part, RigChannel.Alpha, Curve.Of(keys));

    /// <summary>Turns at an even pace.</summary>
    public RigClip Spin(string part, float degrees) => Track(part, RigChannel.Turn, Curve.Linear(0, degrees));

    /// <summary>Shows a part only between two fractions of the clip; by default, throughout.</summary>
    public RigClip Show(string part, float from = 0, float to = Beyond) =>
        Fade(part, (from, 0), (from, 1), (to, 1), (to, 0));

    /// <summary>Hides a part between two fractions of the clip; by default, throughout.</summary>
    public RigClip Hide(string part, float from = 0, float to = Beyond) =>
        Fade(part, (from, 1), (from, 0), (to, 0), (to, 1));

    /// <summary>Tracks of one channel combine: moves and turns add up, scales multiply, the last fade holds.</summary>
    public RigClip Track(string part, RigChannel channel, Curve curve)
    {
        if (!tracks.TryGetValue(part, out var list))
            tracks[part] = list = [];
        list.Add((channel, curve));
        return this;
    }

    internal RigPose Pose(string part, RigPose pose, float time)
    {
        if (!tracks.TryGetValue(part, out var list))
            return pose;
        foreach (var (channel, curve) in list)
        {
            float value = curve.At(seconds > 0 ? time / seconds : 1);
            pose = channel switch
            {
                RigChannel.X => pose with { Offset = pose.Offset + (value, 0) },
                RigChannel.Y => pose with { Offset = pose.Offset + (0, value) },
                RigChannel.Turn => pose with { Turn = pose.Turn + value },
                RigChannel.ScaleX => pose with { Scale = pose.Scale * (value, 1) },
                RigChannel.ScaleY => pose with { Scale = pose.Scale * (1, value) },
                _ => pose with { Alpha = value },
            };
        }
        return pose;
    }
}

public enum RigChannel { X, Y, Turn, ScaleX, ScaleY, Alpha }
