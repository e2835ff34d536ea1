/*
 * Keys the tally of a journey, whose closing report lists counts in this order.
 */
namespace Fenna.Tools;

/// <summary>What a journey counts.</summary>
public enum Deed
{
    Attempts,
    Defeats,
    Quits,
    PlayOns,
    WaitsForALife,
    StarChests,
    LevelChests,
    WheelSpins,
    JackpotDrops,
    Harvests,
    PlotsOpened,
    PlotUpgrades,
    Purchases,
}
