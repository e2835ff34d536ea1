/*
 * Draws bursts and streams of particles without keeping a list of them. Play sets the start time
 * and a seed; Draw then works out from the elapsed time which particle numbers may be alive, and
 * DrawParticle derives everything about each from seed, number and age. Only the birth spaces are
 * remembered between frames, for recipes that leave particles behind.
 */
using System.Numerics;

namespace Fenna.Engine;

/// <summary>
/// Plays a <see cref="ParticleRecipe"/>, by default whenever it is enabled. A particle is a pure function of its
/// number and age, worked out only when drawn: so particles cost nothing in a run that is not shown.
/// </summary>
public sealed class Particles(ParticleRecipe recipe) : Visual
{
    private double startTime = double.PositiveInfinity;
    private double stopTime;
    private uint seed;
    private (long Number, Matrix3x2 Space)[] births = [];

    public ParticleRecipe Recipe { get; set; } = recipe;
    public bool PlaysOnEnable { get; set; } = true;

    public void Play()
    {
        Node.Stage.Art.Checked(Recipe.Art);
        Glows = Recipe.Glows;
        startTime = Run.Time + Recipe.Delay;
        stopTime = double.PositiveInfinity;
        seed = (uint)Run.EffectRandom.Range(0, int.MaxValue);
        // Numbers restart at 0, so spaces kept from an earlier play would match the new particles.
        Array.Clear(births);
    }

    /// <summary>Bears no more particles; those in flight live out.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, Run.Time);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    /// <summary>
    /// An infinite start makes the elapsed time negative, so Draw returns early until the next
    /// Play.
    /// </summary>
    protected override void OnDisable() => startTime = double.PositiveInfinity;

    protected internal override void Draw(Painter painter)
    {
        double elapsed = Run.Time - startTime;
        if (elapsed < 0 || (!Recipe.Loops && elapsed > Recipe.Duration + Recipe.Life.Max))
            return;
        // Particle n is born at n * gap. With Duration 1, Count 10 and a longest life of 0.75, a
        // stream at 2.08 seconds draws numbers 13 to 20.
        double gap = (double)Recipe.Duration / Recipe.Count;
        long first = gap > 0 ? (long)Math.Max(0, (elapsed - Recipe.Life.Max) / gap) : 0;
        long last = gap > 0 ? (long)((Math.Min(Run.Time, stopTime) - startTime) / gap) : long.MaxValue;
        if (!Recipe.Loops || gap == 0)
            last = Math.Min(last, Recipe.Count - 1);

        var picture = painter.Art.Get(Recipe.Art);
        for (long number = first; number <= last; number++)
        {
            var space = Recipe.LeavesBehind ? BirthSpace(number, gap, painter.NodeToWorld) : painter.NodeToWorld;
            painter.UseSpace(space);
            // The second column tells how canvas height changes along each local axis, so its
            // negative is canvas down even in a turned node.
            var down = new Vec2(-space.M12, -space.M22).Normalized;
            DrawParticle(painter, picture, number, (float)(elapsed - number * gap), down);
        }
    }

    private void DrawParticle(Painter painter, Picture picture, long number, float age, Vec2 down)
    {
        // The order of draws is part of the result: one added midway changes every later property.
        var dice = new Dice(seed + (uint)number * 7919);
        float t = age / Recipe.Life.At(dice.Next());
        // Draw's range allows for the longest life, so particles with shorter ones are dropped
        // here.
        if (t is < 0 or >= 1)
            return;

        // A burst shares out the directions, so that a few particles never all leave on one side.
        float share = Recipe.Duration > 0 ? dice.Next() : (number + dice.Next()) / Recipe.Count;
        // In a burst of 4, particle 2 gets a share from 0.5 up to 0.75.
        var direction = Vec2.FromAngle(Recipe.Angle.At(share));
        var velocity = direction * Recipe.Speed.At(dice.Next());
        // Distance is the integral of the decaying speed; without drag that formula would divide
        // zero by zero, so plain age is used.
        float slowing = MathF.Exp(-Recipe.Drag * age);
        var position = Recipe.Area * new Vec2(dice.Next() - 0.5f, dice.Next() - 0.5f)
            + direction * Recipe.Radius.At(dice.Next())
            + velocity * (Recipe.Drag > 0 ? (1 - slowing) / Recipe.Drag : age)
            + down * (Recipe.Gravity * age * age / 2);
        float rotation = Recipe.Rotation.At(dice.Next()) + Recipe.Spin.At(dice.Next()) * age;
        if (Recipe.FacesTravel)
            rotation += (velocity * slowing + down * (Recipe.Gravity * age)).Angle;

        float width = Recipe.Size.At(dice.Next()) * Recipe.SizeOverLife.At(t);
        var turn = Vec2.FromAngle(rotation) * (width / picture.Size.X);
        var color = Recipe.Colors[(int)(dice.Next() * Recipe.Colors.Count)];
        painter.DrawPicture(picture, new Matrix3x2(turn.X, turn.Y, -turn.Y, turn.X, position.X, position.Y),
            color with { A = color.A * Recipe.AlphaOverLife.At(t) }, isFleeting: true);
    }

    private Matrix3x2 BirthSpace(long number, double gap, Matrix3x2 present)
    {
        // A ring with room for all that live at once: life 0.75 and gap 0.1 give 10 slots, so
        // particle 12 reuses that of 2.
        int capacity = (gap > 0 ? (int)(Recipe.Life.Max / gap) : Recipe.Count) + 3;
        if (births.Length != capacity)
            births = new (long, Matrix3x2)[capacity];
        ref var birth = ref births[number % capacity];
        // Storing number + 1 keeps a cleared slot from passing for particle 0.
        if (birth.Number != number + 1)
            birth = (number + 1, present);
        return birth.Space;
    }

    /// <summary>Repeatable draws from 0 up to 1 for one particle.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            uint bits = state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            // The top 24 bits fit a float exactly, so the result stays below 1 and the colour
            // index within its list.
            return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
        }
    }
}
