/*
 * Runs a fixed show whose particles and sounds keep separate time and match only through their
 * numbers. The constructor builds four shells and leaves the node inactive. ShowFireworks
 * activates it and starts the routine that plays the cues, then hides it.
 */
namespace Fenna.Core;

/// <summary>Three seconds of fireworks over the upper half of the screen, hidden until asked for.</summary>
public sealed class FireworksCtrl : Component
{
    /// <summary>Each sound, with the wait that follows it.</summary>
    private static readonly (string Clip, float Seconds)[] Cues =
    [
        ("firework_up", 0.1f), ("firework_up", 0.5f),
        ("firework_explode2", 1f), ("firework_explode2", 0.5f), ("firework_explode1", 0.85f),
    ];

    public FireworksCtrl()
    {
        // The waits in Cues put the explosions at 0.6, 1.6 and 2.1 seconds, the bursts of the
        // first, third and fourth shells; change both together.
        AddShell((-220, 200), 0.6f, Palette.Red);
        AddShell((220, 240), 0.7f, Palette.Blue);
        AddShell((-180, 540), 1.6f, Palette.Green);
        AddShell((170, 540), 2.1f, Palette.Yellow);
        Active = false;
    }

    public void ShowFireworks()
    {
        Active = false;
        Active = true;
        StartRoutine(Disable());
    }

    private IEnumerable<Wait> Disable()
    {
        foreach (var (clip, seconds) in Cues)
        {
            Sound.Play(clip);
            yield return seconds;
        }
        // The waits add up to 2.95 seconds, when the last sparks end at the latest: 2.1 + 0.85.
        Active = false;
    }

    private void AddShell(Vec2 place, float burstAt, Swatch color)
    {
        const float climbSeconds = 0.6f;
        const float climb = 700;
        // Climbs 700 in its 0.6 seconds of life, so it reaches the place just as the sparks start.
        Add(new Particles(new ParticleRecipe("effects/streak")
        {
            Count = 1,
            Delay = burstAt - climbSeconds,
            Life = climbSeconds,
            Angle = 90,
            Speed = climb / climbSeconds,
            Size = 90,
            FacesTravel = true,
            Colors = [color.Light],
        })).At(place - (0, climb));
        Add(new Particles(new ParticleRecipe("effects/spark")
        {
            Count = 48,
            Delay = burstAt,
            Life = (0.6f, 0.85f),
            Speed = (260, 760),
            Size = (24, 44),
            Drag = 4,
            Gravity = 140,
            Colors = [color.Light, color.Base, Color.White],
        })).At(place);
    }
}
