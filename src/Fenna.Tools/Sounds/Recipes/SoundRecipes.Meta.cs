/*
 * Holds the recipes for the map, the timed events and the farm. Most are layers placed by hand,
 * with start times that follow the movement they accompany. The spin is different: WheelTicks runs
 * a WheelSpin in small time steps and places a knock where sectors go by, so its rhythm comes from
 * the wheel's motion. Crate is the wooden blow shared by the chest and the daily gift.
 */
using static Fenna.Tools.Instruments;
using static Fenna.Tools.Noises;
using static Fenna.Tools.Volume;

namespace Fenna.Tools;

// The map, its chests, the timed events and the farm.
public static partial class SoundRecipes
{
    /// <summary>
    /// Crossings are noticed only once a step, so this is also the precision of the ticks, about
    /// 0.004 seconds. It must stay well below ShortestTickGap.
    /// </summary>
    private const float WheelStepSeconds = 1f / 240;
    /// <summary>
    /// Sectors that pass sooner than this after the last kept tick make no sound, which limits the
    /// ticks to 25 a second however fast the wheel turns.
    /// </summary>
    private const double ShortestTickGap = 0.04;
    private const int MiddleSector = 3;

    /// <summary>
    /// In chest_land the fall lasts 0.46 seconds and the crate lands at 0.46; change these
    /// together, and shift the coins and the bounce with them.
    /// </summary>
    private static SoundRecipe[] Map =>
    [
        new("level_star_show", Soft, () =>
            Swish(900, 2600, 0.14) * 0.3 + Pop("A5", 0.12) * 0.6 + Bell("A5", 0.35).At(0.03)),
        .. Numbered("star_chest_collect_", Soft, "C6 D6 E6", note => Star(note) + Knock("C4", 0.08) * 0.5),
        new("LevelShowStar", Soft, () => Reward("E5 A5", 0.06, 0.5).InRoom(Nearby)),
        .. Numbered("LevelStarCollect", Soft, "G5 A5 C6", Star),
        new("MoveAvatar", Soft, () => Arpeggio(Pop, Pitch.Scale("G4", 6), 0.17, 0.16)),
        new("UnlockLevel", Clear, () =>
            Arpeggio(Knock, "A4 D5", 0.05, 0.06) + Reward("G5 C6 G6", 0.07).At(0.1).InRoom(Hall)),

        // The chest falls, lands and bounces once.
        new("chest_land", Clear, () => Slide("G5", "G4", 0.46, 0.6) * 0.16 + Swish(1600, 400, 0.46, 0.7) * 0.25
            + Crate().At(0.46) + Coins(5, 0.2).At(0.49) * 0.12 + Crate().At(0.83) * 0.4),
        new("chest_open", Clear, () => Pop("C5", 0.12) + Swish(700, 2800, 0.25) * 0.3
            + Reward("G5 C6 D6 G6", 0.05, 0.7).At(0.04).InRoom(Hall)),
        new("level_up", Grand, () => Fanfare(Pitch.Scale("G4", 7), 0.075, "G5 C6 E6", 0.9)),
    ];

    /// <summary>
    /// The gift lands at 0.12, just before its 0.14 seconds of falling air end. The wobbles start
    /// at 0.34 and 0.5, and the opening at 0.67, after the second has ended.
    /// </summary>
    private static SoundRecipe[] Events =>
    [
        new("spin", Soft, () => WheelTicks() + Swish(1100, 250, 1.8, 0.08) * 0.22),

        // The gift drops, wobbles and opens.
        new("daily_login_reward", Clear, () => Crate().At(0.12) * 0.7 + Swish(1400, 500, 0.14) * 0.3
            + Arpeggio(Pop, "G4 C5", 0.16, 0.14).At(0.34) * 0.6
            + (Burst("G5") * 0.6 + Reward("C5 E5 G5 C6 E6", 0.06)
                + Sparkle(7, 0.5).At(0.3) * 0.2).At(0.67).InRoom(Hall)),
        new("daily_win_end", Grand, () => Fanfare("G4 A4 C5 D5", 0.13, "C5 E5 G5", 0.8)),
        new("up_to_sky_bonus", Clear, () =>
            (Slide("G4", "G5", 0.28, 0.6) * 0.5 + Reward("G5 A5 D6", 0.07).At(0.2)).InRoom(Hall)),
        new("JackpotDrop", Soft, () => Knock("D5", 0.06) + Slide("D6", "D5", 0.26, 0.2).At(0.03) * 0.4),
        new("JackpotCollision", Faint, () => Coin("E6", 0.16) + Knock("E5", 0.04) * 0.5),
        new("JackpotBottom", Soft, () => Knock("C4", 0.12) + Thump("C3", 0.12) * 0.5 + Star("G5").At(0.04) * 0.6),
        new("JackpotReward", Grand, () => Fanfare("C5 E5 G5", 0.09, "E5 G5 C6", 0.6) + Coins(16, 1.1).At(0.3) * 0.4),
    ];

    private static SoundRecipe[] Farm =>
    [
        new("harvest", Soft, () => Swish(1200, 3200, 0.11, 0.7) * 0.7 + Puff(2400, 0.1).At(0.08) * 0.4
            + Pop("E5", 0.13).At(0.09)),
        new("gold_coin_show", Soft, () => (Scatter(Pop, Pitch.Scale("G5", 5), 10, 0.4, 0.1) + Coins(6, 0.4) * 0.35)
            .InRoom(Nearby)),
        new("gold_coin_collect", Faint, () => Coin("D6", 0.08) * 0.6 + Coin("G6", 0.2).At(0.04)),
        new("level_up_framland", Soft, () => Puff(700, 0.08) * 0.5 + Arpeggio(Pop, "C5 E5 A5", 0.05, 0.15)),
        new("level_up_huge", Clear, () => (Reward("C5 G5 C6 E6 G6", 0.07) + Chord(Pluck, "C4 G4 E5", 0.9) * 0.6
            + Sparkle(6, 0.45).At(0.32) * 0.2).InRoom(Hall)),
    ];

    /// <summary>
    /// The brackets matter: Warmed applies to the three layers as one mix, not to the puff alone.
    /// </summary>
    private static Signal Crate() => (Thump("A2", 0.28) + Knock("A3", 0.16) * 0.8 + Puff(800, 0.1) * 0.4).Warmed(1);

    /// <summary>Turns the game's own wheel, so that the ticks slow down as it does.</summary>
    private static Signal WheelTicks()
    {
        var wheel = new WheelSpin();
        wheel.Start(MiddleSector, 0);
        // The tick at 0 marks the start and gives the gap test a last entry to read on its first
        // pass.
        List<double> ticks = [0];
        for (double time = 0; wheel.IsSpinning; time += WheelStepSeconds)
        {
            // Read before the wheel advances, so that a rise shows a crossing within this step;
            // several sectors in one step still give one tick.
            int passed = wheel.SectorsPassed;
            wheel.Advance(WheelStepSeconds);
            if (wheel.SectorsPassed > passed && time - ticks[^1] >= ShortestTickGap)
                ticks.Add(time);
        }
        // The pitch alternates over the ticks that were kept, so dropped ones do not break the
        // pattern.
        return Signal.Sequence(ticks.Select((time, index) => (time, Knock(index % 2 == 0 ? "G5" : "E5", 0.06))));
    }
}
