using static Fenna.Tools.Instruments;
using static Fenna.Tools.Noises;
using static Fenna.Tools.Volume;

namespace Fenna.Tools;

// The start and the end of a level, and the boosters used in it.
public static partial class SoundRecipes
{
    private static SoundRecipe[] Level =>
    [
        // The banner sweeps in, stands, and sweeps out.
        new("goal", Clear, () => Swish(350, 1700, 0.35) * 0.5 + Reward("G4 C5 D5 G5", 0.11).At(0.25).InRoom(Hall)
            + Swish(1400, 400, 0.28).At(1.72) * 0.3),
        new("guide", Soft, () => (Pop("E5", 0.12) + Bell("A5", 0.45).At(0.08) * 0.7).InRoom(Nearby)),
        new("five_moves_left", Clear, () => (Arpeggio(Marimba, "A5 E5 A5 E5", 0.15, 0.35)
            + Arpeggio(Knock, "A4 E4 A4 E4", 0.15, 0.07) * 0.5).InRoom(Nearby)),

        // The star spins up, and bursts as it drops back into its place.
        new("star_xp", Soft, () =>
            (Arpeggio(Bell, Pitch.Scale("G5", 6), 0.06, 0.5) * 0.6 + Sparkle(5, 0.4).At(0.4) * 0.15
            + Chord(Bell, "C6 G6", 0.7).At(0.9)).InRoom(Hall)),
        new("Complete", Grand, () => Fanfare("G4 C5 E5 G5 E5", 0.125, "E5 G5 C6", 0.85)),
        .. Numbered("end", Soft, "C5 D5 E5 G5", note => Marimba(note, 0.3) + Pop(note, 0.1) * 0.5),
        .. Numbered("pass_star", Clear, "E5 G5 C6", note => Star(note) + Thump("C3", 0.14) * 0.4),
        new("pass_first", Grand, () => Fanfare("C5 C5 E5 G5 A5 G5", 0.115, "E5 G5 C6 E6", 1)),
        new("wonderful_firework", Grand, () => Fanfare("E5 G5 A5", 0.12, "E5 G5 C6", 0.75)),

        // The heart that breaks when a life is lost.
        new("balloon_bust", Clear, () =>
            Burst("A4") + Arpeggio(Marimba, "E5 D5 C5 A4", 0.13, 0.5).At(0.1).InRoom(Hall) * 0.5),
    ];

    private static SoundRecipe[] Boosters =>
    [
        new("Tool1Bomb", Clear, () => (Knock("G4", 0.16) + Thump("G2", 0.28) * 0.9 + Puff(1500, 0.12) * 0.6).Warmed(1.2)
            + Sparkle(3, 0.15).At(0.05) * 0.12),
        new("party_time", Soft, () => Burst("G5") + Horn("G4", 0.08).At(0.03) * 0.5
            + Horn("C5", 0.3).Fluttering(24, 0.4).At(0.12) * 0.5),

        // The popper goes off, and half a second later everything on the board is hit.
        new("explosion", Grand, () => (Burst("C5") + Swish(500, 2400, 0.5, 0.8) * 0.35 + Blast("A1", 1.2, 3000).At(0.5)
            + Sparkle(12, 0.8).At(0.6) * 0.16).InRoom(Nearby)),
        new("bird", Soft, () => (Swish(500, 700, 2.2, 0.5).Fluttering(6, 0.95) * 0.3 + Chirps("E6 E6 G6").At(0.15)
            + Chirps("G6 E6 G6 A6").At(0.95) + Chirps("E6 G6").At(1.75) * 0.7).InRoom(Nearby)),
        new("new_item", Soft, () =>
            (Reward("D5 G5 A5 D6", 0.06, 0.6) + Sparkle(4, 0.25).At(0.22) * 0.2).InRoom(Nearby)),
    ];

    private static Signal Chirps(string notes) =>
        Arpeggio((note, seconds) => Slide(note, "D7", seconds), notes, 0.11, 0.08);
}
