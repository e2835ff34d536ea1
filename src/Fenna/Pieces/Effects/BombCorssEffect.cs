/*
 * Plays a flash and puffs at the centre while two rockets fly off in opposite directions. The
 * constructor builds both halves once under a shared scaled track, and OnEnable relaunches them
 * from the start at each showing. Launch must therefore reset everything that a flight changes.
 */
namespace Fenna.Pieces;

/// <summary>The rocket flash: two rockets that race apart along the node's upright axis.</summary>
public sealed class BombCorssEffect : ParticleEffect
{
    public const float Seconds = 0.8f;

    private const float StartDistance = 50;
    private const float EndDistance = 700;
    private const float FadeSeconds = 0.2f;

    /// <summary>Lengthens the flight so that the noses keep pace with the cells being cleared.</summary>
    private const float Stride = 1.7f;

    private readonly Node bombEffect1;
    private readonly Node bombEffect2;

    public BombCorssEffect() : base(Fx.Flash(240, Fx.Cream), Fx.Puffs(75) with { Count = 5 })
    {
        Node.Order = BlastEffects.OverDebris;
        // The track stretches distances by 1.7 and Half shrinks its art by as much, so the rockets
        // keep their size but fly from 85 to 1190 units.
        var track = Add(new Node("Track").Scaled(Stride));
        bombEffect1 = track.Add(Half());
        bombEffect2 = track.Add(Half().Rotated(180));
    }

    protected override void OnEnable()
    {
        Launch(bombEffect1, 1);
        Launch(bombEffect2, -1);
    }

    private static Node Half()
    {
        var half = new Node("Rocket").Scaled(1 / Stride);
        half.Add(new Particles(Fx.Wake("effects/puff", (44, 72), Color.White, Fx.Cream))).At(0, -80);
        half.Add(new Particles(Fx.Wake("effects/star", (18, 30), Fx.Gold) with { Count = 24, Area = 70 })).At(0, -80);
        half.Add(new Sprite("effects/flame", (70, 210))).At(0, -150);
        half.Add(new Sprite("pieces/rocket", 132)).At(0, -20);
        return half;
    }

    private static void Launch(Node half, int direction)
    {
        // Tweens left from an earlier showing would fight the reset below.
        half.KillTweens();
        half.At(0, direction * StartDistance).Faded(1);
        half.MoveYTo(direction * EndDistance, Seconds);
        // The fade starts at 0.4 seconds and ends at 0.6, before the flight does at 0.8.
        half.FadeTo(0, FadeSeconds).Delayed(Seconds - 2 * FadeSeconds);
    }
}
