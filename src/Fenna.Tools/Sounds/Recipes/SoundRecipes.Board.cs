/*
 * Holds the recipes for cubes, special pieces and obstacles, which the list of all recipes
 * gathers. A recipe layers sounds with their own gains and start times, and composes them only
 * when it is made. Mastering then sets the final loudness from the recipe's volume, so the gains
 * in here decide the balance between layers, not how loud the clip ends up.
 */
using static Fenna.Tools.Instruments;
using static Fenna.Tools.Noises;
using static Fenna.Tools.Volume;

namespace Fenna.Tools;

// The pieces. These are heard at every move, so they are short and dry.
public static partial class SoundRecipes
{
    /// <summary>
    /// Shared by the rush of air and the blast in BombCircle, so they move together; the air lasts
    /// 0.02 seconds longer to cover the join.
    /// </summary>
    private const double BombFuseSeconds = 0.1;

    /// <summary>
    /// Start times are tied to lengths: in PandaYeah the second cheer begins at 0.11, just as the
    /// first runs out, and in ResetMap the closing notes at 0.8 follow the last scattered knock,
    /// which starts by about 0.73.
    /// </summary>
    private static SoundRecipe[] Cubes =>
    [
        new("DesItem", Soft, () => Pop("C5", 0.14) + Pop("G5", 0.12).At(0.035) * 0.6 + Knock("C4", 0.07) * 0.5
            + Puff(2200, 0.07) * 0.16),
        new("ItemFall", Faint, () => Knock("C4", 0.09) + Knock("G4", 0.06).At(0.03) * 0.3),
        new("CantMove", Soft, () => Arpeggio(Knock, "E4 C4", 0.085, 0.13).LowPass(1200)),
        new("CollectItem", Faint, () => Marimba("C6", 0.16) + Pop("C5", 0.06) * 0.4),
        new("TargetGoal", Clear, () => Reward("G5 C6 E6", 0.07, 0.7).InRoom(Nearby)),
        new("PandaYeah", Soft, () => Cheer("G4", "C5", 0.11) * 0.7 + Cheer("C5", "G5", 0.32).At(0.11)),
        new("ResetMap", Soft, () => Swish(400, 1800, 0.85, 0.5).Fluttering(9, 0.6) * 0.4
            + Scatter(Knock, Pitch.Scale("G4", 6), 14, 0.75, 0.08) * 0.8
            + Arpeggio(Marimba, "G4 C5", 0.08, 0.3).At(0.8)),
    ];

    private static SoundRecipe[] Specials =>
    [
        new("BombCreate", Soft, () =>
            (Swish(600, 2600, 0.2, 0.6) * 0.4 + Reward("E5 G5 D6", 0.045, 0.45)).InRoom(Nearby)),
        new("MixBomb", Clear, () => Slide("C4", "C6", 0.95, 0.8).Fluttering(14, 0.6) * 0.6
            + Swish(300, 2600, 0.95, 0.8) * 0.3 + Arpeggio(Marimba, Pitch.Scale("C4", 11), 0.075, 0.25) * 0.4),
        new("BombCross", Clear, () =>
            Thump("G2", 0.2) * 0.7 + Puff(1400, 0.09) * 0.5 + Swish(2600, 450, 0.5, 0.12) * 0.55
            + Slide("G5", "G4", 0.35, 0.1) * 0.14),
        new("BombCircle", Grand, () => Swish(1500, 3200, BombFuseSeconds + 0.02, 0.7) * 0.2
            + Blast("C2", 0.8, 2600).At(BombFuseSeconds).InRoom(Nearby)),

        // Heard once for each cube that the ball strikes.
        new("BombColor", Faint, () => Slide("A6", "A5", 0.07, 0.15).Fluttering(70, 0.7) * 0.6 + Puff(3200, 0.05) * 0.2
            + Arpeggio(Bell, "A5 E6", 0.025, 0.22).At(0.02) * 0.6),
    ];

    /// <summary>
    /// The splinters of BreakBox fade by their order: the fifth of five plays at 1 - 0.8 × 4 / 5 =
    /// 0.36 of the first.
    /// </summary>
    private static SoundRecipe[] Obstacles =>
    [
        new("DesBubble", Soft, () => Pop("D6", 0.08) + Pop("A5", 0.1).At(0.04) * 0.7 + Puff(3600, 0.04) * 0.15),
        new("DesBalloon", Soft, () => Burst("E5")),
        new("BreakBox", Soft, () => Knock("A3", 0.16) + Puff(1100, 0.13) * 0.6
            + Scatter(Knock, "D4 G4 A4 D5", 5, 0.18, 0.07).At(0.035) * 0.5),
        new("down", Soft, () => Thump("C3", 0.17) + Knock("C4", 0.08) * 0.35),
        new("CollectIceCream", Soft, () => Slide("C5", "C6", 0.13) * 0.7 + Reward("C6 E6", 0.07, 0.5).At(0.1)),
    ];
}
