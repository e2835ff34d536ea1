namespace Fenna.Core;

/// <summary>The pictures of the success toast. From <c>RemoveOne</c> on come the ten boosters in order.</summary>
public enum UISuccessfullType
{
    Gems, Coins, PiggyBank, JackpotFreeCount, Lives,
    RemoveOne, RemoveOneRow, RemoveOneLine, Refresh, PartyTime,
    RandomFirework, RandomBomb, RandomColorfulCandy, RandomRowThree, RemoveKiteTree,
    Pick, Sickle, Seeds,
    Boost2x, Boost4x, Boost5x, Boost10x, Boost20x, Boost50x, BeePack, Boost100x, Boost5x10x100x,
}
