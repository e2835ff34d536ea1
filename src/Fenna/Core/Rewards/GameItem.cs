namespace Fenna.Core;

/// <summary>The kinds of reward. The last ten are the level boosters, in their own order.</summary>
public enum GameItem
{
    Gems,
    Coins,
    Lives,
    Points,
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
