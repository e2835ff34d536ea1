namespace Fenna.Play;

/// <summary>
/// The level boosters: five used inside a level, then five chosen before it. The names are saved keys.
/// </summary>
public enum BoosterType
{
    RemoveOne,
    RemoveOneRow,
    RemoveOnLine,
    Refresh,
    PartyTime,
    RandomFirework,
    RandomBomb,
    RandomColorfulCandy,
    RandomRowThree,
    RemoveKiteTree,
}
