/*
 * Keys each modal panel, so that the same value serves to register its builder through
 * TemplateKinds and to open it through UIManager.OpenPanel.
 */
namespace Fenna.Core;

/// <summary>The modal panels. A value's name is also its template's.</summary>
public enum UIPanelType
{
    /// <summary>
    /// The name ties a value to its template, so renaming a value also changes the name its
    /// template is registered under.
    /// </summary>
    UIStore, UILevelRank, UIUpgradeWarehouse, UIPurchaseSuccessful, UIDoublePoints, UIBoosterUnlock, UISetting,
    UILanguage, UIRateUs, UIMenu, UIBigAd, UIInventory, UIDailyBoosterWheel, UITips, UIBoosterReceived,
    UIWinMovesWheel, UICollectSuccessful, UIMoreGames, UIUpToTheSky, UIIdleSeeds, UIMakeItRain, UIBooster, UIAllPacks,
    UISuccessful, UIIdleCashOffer, UIElevatorManagers, UIWarehouseManagers, UIExpeditions, UIResearch, UIDailyLogin,
    UIChestInfo, UIChestCommon, UIChestRare, UIChestEpic, UIChestLegendary, UIChestResult, UIStartPack, UIHelp,
    UIDailyLoginFarm, UITipsBottom, UICowVideo, UIPlay, UILives, UIQuitLevel, UILevelChestInfo, UIChestOpen,
    UIStarChestInfo, UIDailyWin, UIDailyWinEnd, UIAddMovesAndBoosters, UIPiggyBank, UIWeeklyRace, UIPassedFirst,
    UILevelUp, UILevelCompleted, UIPowerUps, UIJackpot, UIRewardsOpen, UIRetryBooster, UIComplete,
}
