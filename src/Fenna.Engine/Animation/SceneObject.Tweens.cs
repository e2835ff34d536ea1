namespace Fenna.Engine;

// The tweens of a node. Each starts from the value that it finds when its delay is over.
public abstract partial class SceneObject
{
    /// <summary>Any change: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
    public Tween Animate(float seconds, Action<float> apply) => new(Place, seconds, () => apply);

    /// <summary>A number that runs from one value to another.</summary>
    public Tween Animate(float from, float to, float seconds, Action<float> apply) =>
        Animate(seconds, t => apply(float.Lerp(from, to, t)));

    public Tween MoveTo(Vec2 position, float seconds) =>
        From(() => Place.Position, seconds, (from, t) => Place.Position = Vec2.Lerp(from, position, t));

    public Tween MoveBy(Vec2 offset, float seconds) =>
        From(() => Place.Position, seconds, (from, t) => Place.Position = from + offset * t);

    public Tween MoveXTo(float x, float seconds) => From(() => Place.Position.X, seconds,
        (from, t) => Place.Position = Place.Position with { X = float.Lerp(from, x, t) });

    public Tween MoveYTo(float y, float seconds) => From(() => Place.Position.Y, seconds,
        (from, t) => Place.Position = Place.Position with { Y = float.Lerp(from, y, t) });

    public Tween MoveToWorld(Vec2 position, float seconds) =>
        From(() => Place.WorldPosition, seconds, (from, t) => Place.WorldPosition = Vec2.Lerp(from, position, t));

    public Tween ScaleTo(Vec2 scale, float seconds) =>
        From(() => Place.Scale, seconds, (from, t) => Place.Scale = Vec2.Lerp(from, scale, t));

    public Tween RotateTo(float degrees, float seconds) =>
        From(() => Place.Rotation, seconds, (from, t) => Place.Rotation = float.Lerp(from, degrees, t));

    public Tween RotateBy(float degrees, float seconds) =>
        From(() => Place.Rotation, seconds, (from, t) => Place.Rotation = from + degrees * t);

    public Tween FadeTo(float alpha, float seconds) =>
        From(() => Place.Alpha, seconds, (from, t) => Place.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Swings out by <paramref name="amount"/> and settles back; vibrato is swings a second.</summary>
    public Tween PunchScale(Vec2 amount, float seconds, int vibrato = 10) => From(() => Place.Scale, seconds,
        (from, t) => Place.Scale = from + amount * Swing(t, seconds, vibrato)).Eased(Ease.Linear);

    public Tween PunchRotation(float degrees, float seconds, int vibrato = 10) => From(() => Place.Rotation, seconds,
        (from, t) => Place.Rotation = from + degrees * Swing(t, seconds, vibrato)).Eased(Ease.Linear);

    /// <summary>Trembles about the present position, fading out; vibrato is jolts a second.</summary>
    public Tween Shake(float strength, float seconds, int vibrato = 20)
    {
        var random = Place.Stage.EffectRandom;
        int count = Math.Max(2, (int)(seconds * vibrato));
        var jolts = new Vec2[count + 1];
        for (int i = 1; i < count; i++)
            jolts[i] = Vec2.FromAngle(i * 180 + random.Range(-90f, 90f)) * (strength * (count - i) / count);
        return From(() => Place.Position, seconds, (from, t) =>
        {
            int i = Math.Min((int)(t * count), count - 1);
            Place.Position = from + Vec2.Lerp(jolts[i], jolts[i + 1], t * count - i);
        }).Eased(Ease.Linear);
    }

    /// <summary>Hops to a position in arcs of the given height.</summary>
    public Tween JumpTo(Vec2 position, float height, float seconds, int jumps = 1) => From(() => Place.Position,
        seconds, (from, t) => Place.Position = Vec2.Lerp(from, position, t) + Hop(t, height, jumps)).Eased(Ease.Linear);

    public Tween JumpToWorld(Vec2 position, float height, float seconds, int jumps = 1) =>
        From(() => Place.WorldPosition, seconds,
            (from, t) => Place.WorldPosition = Vec2.Lerp(from, position, t) + Hop(t, height, jumps)).Eased(Ease.Linear);

    /// <summary>Moves at an even pace along a smooth curve from the present position through the points.</summary>
    public Tween MoveAlong(IEnumerable<Vec2> points, float seconds) =>
        From(() => new Spline([Place.Position, .. points]), seconds, (path, t) => Place.Position = path.At(t));

    public Tween MoveAlongWorld(IEnumerable<Vec2> points, float seconds) => From(
        () => new Spline([Place.WorldPosition, .. points]), seconds, (path, t) => Place.WorldPosition = path.At(t));

    /// <summary>Stops this node's tweens where they are.</summary>
    public void KillTweens() => Place.Stage.Tweens.ForEachOf(Place, static tween => tween.Kill());

    /// <summary>Makes this node's tweens jump to their ends.</summary>
    public void CompleteTweens() => Place.Stage.Tweens.ForEachOf(Place, static tween => tween.Complete());

    private static float Swing(float t, float seconds, int vibrato) =>
        MathF.Sin(t * MathF.PI * Math.Max(2, (int)(seconds * vibrato))) * (1 - t);

    private static Vec2 Hop(float t, float height, int jumps)
    {
        float within = t * jumps % 1;
        return (0, 4 * height * within * (1 - within));
    }

    private Tween From<T>(Func<T> read, float seconds, Action<T, float> apply) => new(Place, seconds, () =>
    {
        var start = read();
        return t => apply(start, t);
    });
}
