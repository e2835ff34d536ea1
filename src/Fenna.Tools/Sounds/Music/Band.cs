/*
 * Renders the tune as two channels of samples. Play has Perform render one player at a time, over
 * the sections in order, turning steps into seconds. Melody reads written-out notes, while the
 * accompaniment follows the half bars that HalfBars derives from the chords. Play then pans the
 * parts, mixes them for each ear and hands both to Mastering.
 */
using static Fenna.Tools.Instruments;
using static Fenna.Tools.Noises;
using static Fenna.Tools.Score;

namespace Fenna.Tools;

/// <summary>Plays the <see cref="Score"/> as a stereo loop.</summary>
public static class Band
{
    public const string ClipName = "music";

    private const int StepsPerHalfBar = StepsPerBar / 2;
    private const int StepsPerSection = StepsPerBar * BarsPerSection;
    /// <summary>
    /// A step is half a beat, hence 30 and not 60: at 108 beats a minute it lasts about 0.278
    /// seconds.
    /// </summary>
    private const double StepSeconds = 30d / BeatsPerMinute;

    /// <summary>The share of a step by which the off-beats come late.</summary>
    private const double Swing = 0.16;

    private const double OffBeatGain = 0.8;
    private const double RoomAmount = 0.25;
    private const int RightEarWidening = 12;

    /// <summary>What each player plays of a section, how loudly, and where from left (-1) to right (1).</summary>
    private static readonly (Func<Section, IEnumerable<Cue>> Part, double Gain, double Pan)[] Players =
    [
        (section => Melody(section.Marimba, (note, held) => Marimba(note, 0.9 + held)), 0.62, -0.1),
        (section => Melody(section.Flute, Flute, section.IsFlowing ? 1 : 0.5), 0.29, 0.2),
        (section => Melody(section.Bells, (note, held) => Bell(note, 1 + held)), 0.2, 0.5),
        (BassLine, 0.5, 0),
        (section => section.IsFlowing ? Picking(section) : Strumming(section), 0.46, -0.4),
        (HeldChords, 0.13, 0.3),
        (Shaker, 0.08, 0.5),
        (section => section.HasDrums ? Drums(section) : [], 0.2, 0.1),
    ];

    public static Signal[] Play()
    {
        // Kept in a list because both ears read it; a lazy query would perform the parts twice.
        var parts = Players.Select(player => (Sound: Perform(player.Part) * player.Gain, player.Pan)).ToList();
        // The squares of the two gains add up to 2 wherever a player stands, so panning keeps the
        // power: at -0.4 they are about 1.18 left and 0.77 right.
        Signal Ear(int side) => Signal.Mix(parts.Select(part => part.Sound * Math.Sqrt(1 + side * part.Pan)));
        Signal[] ears = [Ear(-1).InRoom(RoomAmount), Ear(1).InRoom(RoomAmount, RightEarWidening)];
        // Both ears share one gain, set by the louder, which preserves the panning. The 256 steps
        // last about 71.1 seconds.
        return Mastering.Loop(ears, Sections.Count * StepsPerSection * StepSeconds, Volume.Grand);
    }

    /// <summary>
    /// Sections have an even number of steps, so a step is odd in the tune if it is odd in its
    /// section. Step 1 sounds at 0.322 seconds instead of 0.278.
    /// </summary>
    private static Signal Perform(Func<Section, IEnumerable<Cue>> part) => Signal.Sequence(
        from section in Sections.Index()
        from cue in part(section.Item)
        let step = section.Index * StepsPerSection + cue.Step
        select step % 2 == 0
            ? (step * StepSeconds, cue.Sound)
            : ((step + Swing) * StepSeconds, cue.Sound * OffBeatGain));

    private static IEnumerable<Cue> Melody(string line, Instrument instrument, double gain = 1)
    {
        var steps = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // No steps at all means that the player rests for the section. The check runs when the
        // cues are enumerated, not when Melody is called.
        if (steps.Length is not (0 or StepsPerSection))
            throw new InvalidDataException($"A melody has {steps.Length} steps, not {StepsPerSection}: {line}");

        foreach (var (step, note) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            int held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            yield return new Cue(step, instrument(note, held * StepSeconds) * gain);
        }
    }

    /// <summary>The chord of each half bar, and for how many steps it holds if it begins there; otherwise 0.</summary>
    private static IEnumerable<(int Step, Harmony Chord, int Held)> HalfBars(Section section)
    {
        foreach (var (bar, names) in section.Chords.Split('|', StringSplitOptions.TrimEntries).Index())
        {
            var chords = names.Split(' ');
            // In the seventh bar, "F G" gives (48, F, 4) and (52, G, 4). A lone "C" in the first
            // gives (0, C, 8) and (4, C, 0), where 0 marks a chord carried on.
            int held = StepsPerBar / chords.Length;
            yield return (bar * StepsPerBar, Harmonies[chords[0]], held);
            yield return (bar * StepsPerBar + StepsPerHalfBar, Harmonies[chords[^1]], StepsPerBar - held);
        }
    }

    /// <summary>
    /// A new chord starts on its root and a carried one steps to its fifth: "C" gives C3 then G2,
    /// "F G" gives F2 then G2.
    /// </summary>
    private static IEnumerable<Cue> BassLine(Section section) => HalfBars(section).Select(half =>
        new Cue(half.Step, Bass(half.Held > 0 ? half.Chord.Root : half.Chord.Fifth, 3.5 * StepSeconds)));

    // On the second and fourth beats, with a light stroke after the second.
    private static IEnumerable<Cue> Strumming(Section section)
    {
        foreach (var (step, chord, _) in HalfBars(section))
        {
            yield return new Cue(step + 2, Chord(Pluck, chord.Notes, 0.9));
            if (step % StepsPerBar == 0)
                yield return new Cue(step + 3, Chord(Pluck, chord.Notes, 0.6) * 0.55);
        }
    }

    /// <summary>
    /// Repeating the middle note makes three notes fill the four steps of a half bar: G3 C4 E4 C4.
    /// </summary>
    private static IEnumerable<Cue> Picking(Section section) =>
        from half in HalfBars(section)
        let notes = half.Chord.Notes.Split(' ')
        from note in notes.Append(notes[1]).Index()
        select new Cue(half.Step + note.Index, Pluck(note.Item, 1.3) * 0.6);

    private static IEnumerable<Cue> HeldChords(Section section) => HalfBars(section).Where(half => half.Held > 0)
        .Select(half => new Cue(half.Step,
            Chord(Pad, half.Chord.Notes, half.Held * StepSeconds) * (section.IsFlowing ? 1 : 0.5)));

    // Shakes differ a little in length, and so in their noise, to sound like a hand and not a machine.
    private static IEnumerable<Cue> Shaker(Section section) => Enumerable.Range(0, StepsPerSection)
        .Where(step => section.HasDrums || step % 2 == 1)
        .Select(step => new Cue(step, Puff(5200, 0.13 + 0.004 * (step % 7), 0.015)));

    private static IEnumerable<Cue> Drums(Section section) => HalfBars(section).SelectMany(half => new Cue[]
    {
        new(half.Step, Thump("C2", 0.2)),
        new(half.Step + 2, Knock(half.Step % StepsPerBar == 0 ? "G5" : "E5", 0.06) * 0.6),
    });

    /// <summary>A sound, at a step of its section.</summary>
    private sealed record Cue(int Step, Signal Sound);
}
