using System.Numerics;

namespace Fenna.Engine;

/// <summary>
/// A character or effect with named animations: one drawing whose <c>data-pivot</c> groups are its moving parts.
/// It is fitted into the node's box, or drawn at its own size when the box is empty.
/// </summary>
public sealed class Rig : Visual, IUpdate
{
    private const float BlendSeconds = 0.12f;

    private readonly IReadOnlyList<RigClip> clips;
    private readonly Queue<Cue> queue = [];
    private Cue? cue;
    private float time;
    private (RigClip Clip, float Time)? previous;
    private (Matrix3x2 Matrix, float Alpha)[] placed = [];

    public Rig(string art, IReadOnlyList<RigClip> clips, Vec2 size = default)
    {
        Art = art;
        this.clips = clips;
        Size = size;
    }

    public string Art { get; set => field = Node.Stage.Art.Checked(value); }
    public float TimeScale { get; set; } = 1;

    /// <summary>The name of the clip that is playing, or holding its last pose.</summary>
    public string? Current => cue?.Clip.Name;

    public IReadOnlyList<RigClip> Clips => clips;

    /// <summary>Plays a clip now and forgets the queue. <paramref name="then"/> is called at its first end.</summary>
    public Rig Play(string clip, bool loop = false, Action? then = null)
    {
        queue.Clear();
        Begin(new Cue(Find(clip), loop, then));
        return this;
    }

    /// <summary>Plays a clip when those before it have ended.</summary>
    public Rig Queue(string clip, bool loop = false, Action? then = null)
    {
        if (cue is null)
            return Play(clip, loop, then);
        queue.Enqueue(new Cue(Find(clip), loop, then));
        return this;
    }

    /// <summary>Returns to the pose of the drawing.</summary>
    public void Stop()
    {
        queue.Clear();
        cue = null;
        previous = null;
    }

    /// <summary>Jumps into the present clip, so that a crowd does not move as one.</summary>
    public void Seek(float seconds) => time = seconds;

    public void Update()
    {
        if (cue is not { } playing)
            return;
        time += Node.Stage.DeltaTime * TimeScale;
        if (time >= BlendSeconds)
            previous = null;
        if (time < playing.Clip.Seconds)
            return;

        time = playing.Loops ? time % playing.Clip.Seconds : playing.Clip.Seconds;
        cue = playing with { Then = null };
        if (queue.TryDequeue(out var next))
            Begin(next);
        playing.Then?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        var figure = painter.Art.GetFigure(Art);
        if (placed.Length != figure.Parts.Count)
        {
            placed = new (Matrix3x2, float)[figure.Parts.Count];
            figure.RequireParts(clips.SelectMany(clip => clip.Parts));
        }
        float fit = Size == Vec2.Zero ? 1 : Math.Min(Size.X / figure.Size.X, Size.Y / figure.Size.Y);
        var center = (0.5f - Node.Pivot) * (Size == Vec2.Zero ? figure.Size : Size);
        var whole = Matrix3x2.CreateScale(fit) * Matrix3x2.CreateTranslation(center.X, center.Y);

        for (int i = 0; i < placed.Length; i++)
        {
            var part = figure.Parts[i];
            var pose = PoseOf(part);
            var (matrix, alpha) = part.Parent < 0 ? (whole, 1) : placed[part.Parent];
            var pivot = new Vector2(part.Pivot.X, part.Pivot.Y);
            placed[i] = (
                Matrix3x2.CreateScale(pose.Scale.X, pose.Scale.Y, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Turn), pivot)
                * Matrix3x2.CreateTranslation(pose.Offset.X, pose.Offset.Y) * matrix,
                alpha * pose.Alpha);
        }
        foreach (var (part, picture) in figure.Layers)
        {
            if (placed[part].Alpha > 0)
                painter.DrawPicture(picture, placed[part].Matrix, Color.White with { A = placed[part].Alpha });
        }
    }

    private RigPose PoseOf(FigurePart part)
    {
        var rest = new RigPose(Vec2.Zero, 0, Vec2.One, part.IsHidden ? 0 : 1);
        var pose = cue?.Clip.Pose(part.Name, rest, time) ?? rest;
        return previous is var (clip, stoppedAt)
            ? pose.BlendedFrom(clip.Pose(part.Name, rest, stoppedAt), time / BlendSeconds)
            : pose;
    }

    private void Begin(Cue next)
    {
        previous = cue is { } old && old.Clip != next.Clip && time > 0 ? (old.Clip, time) : null;
        cue = next;
        time = 0;
    }

    private RigClip Find(string name) => clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new KeyNotFoundException($"The rig \"{Art}\" has no animation \"{name}\".");

    private readonly record struct Cue(RigClip Clip, bool Loops, Action? Then);
}
