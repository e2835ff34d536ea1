using static Fenna.Tools.Instruments;
using static Fenna.Tools.Noises;

namespace Fenna.Tools;

/// <summary>How one effect is made.</summary>
public sealed record SoundRecipe(string Name, Volume Volume, Func<Signal> Compose)
{
    public Signal Make() => Mastering.Effect(Compose(), Volume);
}

/// <summary>Every effect of the game, in a table for each feature, and the figures that the tables share.</summary>
public static partial class SoundRecipes
{
    private const double Hall = 0.22;
    private const double Nearby = 0.1;

    public static IEnumerable<SoundRecipe> All =>
    [
        .. Interface, .. Fireworks, .. Cubes, .. Specials, .. Obstacles,
        .. Level, .. Boosters, .. Map, .. Events, .. Farm,
    ];

    /// <summary>Clips numbered from 1, a note for each.</summary>
    private static IEnumerable<SoundRecipe> Numbered(string stem, Volume volume, string notes,
        Func<string, Signal> compose) =>
        notes.Split(' ').Select((note, index) => new SoundRecipe($"{stem}{index + 1}", volume, () => compose(note)));

    /// <summary>Bells that climb, with a marimba to give them body; the last one rings on.</summary>
    private static Signal Reward(string notes, double gap, double ring = 0.9)
    {
        var climb = notes.Split(' ');
        return Arpeggio(Marimba, notes, gap, 0.3) * 0.5 + Arpeggio(Bell, notes, gap, 0.45) * 0.6
            + Bell(climb[^1], ring).At(gap * (climb.Length - 1)) * 0.6;
    }

    /// <summary>A call of short horn notes that arrives on a held chord, with a drum and glitter.</summary>
    private static Signal Fanfare(string call, double gap, string chord, double hold)
    {
        var arrival = Chord(Horn, chord, hold) + Chord(Bell, chord, hold * 2) * 0.5 + Bass("C3", hold) * 0.6
            + Thump("C2", 0.3) * 0.4 + Sparkle(8, hold).At(0.08) * 0.22;
        var lead = Arpeggio(Horn, call, gap, gap * 0.7) * 0.8 + Arpeggio(Marimba, call, gap, 0.3) * 0.5;
        return (lead + arrival.At(gap * call.Split(' ').Length)).InRoom(Hall);
    }

    private static Signal Star(string note) =>
        (Bell(note, 0.7) + Marimba(note, 0.25) * 0.4 + Sparkle(3, 0.15).At(0.05) * 0.14).InRoom(Nearby);

    private static Signal Burst(string note) =>
        Puff(1700, 0.07) * 0.8 + Pop(note, 0.12) * 0.7 + Thump("G3", 0.09) * 0.5;
}
