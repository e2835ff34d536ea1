/*
 * Holds the recipes for the interface and the fireworks, with two helpers: Tap gives both button
 * clips the same sound, and Coins scatters coin notes for this table and for the chests, events
 * and farm.
 */
using static Fenna.Tools.Instruments;
using static Fenna.Tools.Noises;
using static Fenna.Tools.Volume;

namespace Fenna.Tools;

// Buttons, panels, toasts and the fireworks that several screens share.
public static partial class SoundRecipes
{
    private static SoundRecipe[] Interface =>
    [
        new("button_taped", Faint, Tap),
        new("button_tapped", Faint, Tap),
        new("dailog_enter", Faint, () => Swish(450, 1500, 0.2) * 0.4 + Pop("C5", 0.14).At(0.11) * 0.6),
        new("dailog_exit", Faint, () => Swish(1200, 380, 0.16, 0.3) * 0.4 + Pop("G4", 0.1).At(0.02) * 0.5),
        new("tips", Soft, () => Arpeggio(Marimba, "A4 D5", 0.09, 0.35).InRoom(Nearby)),
        new("successful", Clear, () => Reward("C5 E5 G5 C6", 0.075).InRoom(Hall)),
        new("spend_coins", Soft, () => Arpeggio(Coin, "A6 E6 G6 D6 C6", 0.055, 0.25) + Knock("G4", 0.08) * 0.6),
        new("coins_shop_open", Soft, () => (Arpeggio(Bell, "G5 E6", 0.1, 0.6) + Coins(4, 0.2).At(0.16) * 0.25)
            .InRoom(Nearby)),
    ];

    /// <summary>
    /// The embers end within their blast: in the first explosion the last of 22 starts by about
    /// 0.84 seconds and lasts 0.035, while the blast runs for 0.9.
    /// </summary>
    private static SoundRecipe[] Fireworks =>
    [
        new("firework_up", Faint, () => Swish(700, 2600, 0.5, 0.25) + Slide("G5", "G6", 0.5) * 0.3),
        new("firework_explode1", Clear, () => (Blast("A1", 0.9, 2200) + Crackle(22, 0.7).At(0.15) * 0.4).InRoom(Hall)),
        new("firework_explode2", Soft, () => (Blast("D2", 0.55, 2800) + Crackle(12, 0.4).At(0.1) * 0.35).InRoom(Hall)),
    ];

    private static Signal Tap() => Pop("G5", 0.08) + Knock("G4", 0.05) * 0.5;

    /// <summary>
    /// Scatter seeds its chance from the count and the length, so changing either also reshuffles
    /// notes and timing.
    /// </summary>
    private static Signal Coins(int count, double seconds) => Scatter(Coin, Pitch.Scale("E6", 5), count, seconds, 0.22);
}
