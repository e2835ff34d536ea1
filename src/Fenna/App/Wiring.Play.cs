/*
 * Registers the panels around playing a level, with their effects, and connects lives and video
 * rewards to the shared managers.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectPlay(Templates templates)
    {
        templates.Add(UIPanelType.UIPlay, () => new UIPlay());
        templates.Add(UIPanelType.UIAddMovesAndBoosters, () => new UIAddMovesAndBoosters());
        templates.Add(UIPanelType.UIQuitLevel, () => new UIQuitLevel());
        templates.Add(UIPanelType.UIComplete, () => new UIComplete());
        templates.Add(UIPanelType.UIRetryBooster, () => new UIRetryBooster());
        templates.Add(UIPanelType.UILives, () => new UILives());
        templates.Add(UIPanelType.UIInventory, () => new UIInventory());
        templates.Add(UIPanelType.UIBoosterUnlock, () => new UIBoosterUnlock());
        templates.Add(UIPanelType.UIBoosterReceived, () => new UIBoosterReceived());
        PlayEffects.Register(templates);

        // The lambda looks up LivesModel.Instance at each tick, so the model is not fetched while
        // wiring.
        TimeManager.Instance.SecondPassed += () => LivesModel.Instance.TimePassOneSeconds();
        // The app is not stepped in the background, so no seconds pass there; lives catch up on
        // resuming instead.
        SystemNotify.Instance.Resumed += () => LivesModel.Instance.CatchUp();

        var rewards = SystemNotify.Instance.VideoRewards;
        // Setting by key keeps one handler per video: a second assignment to the same key would
        // replace the first, not add to it.
        rewards[VideoResquet.GetOneLift] = UILives.VideoFinishedGetOneLife;
        rewards[VideoResquet.AddThreeMoves] = UIAddMovesAndBoosters.VideoFinished;
        rewards[VideoResquet.RetryAddBooster] = () => UIManager.Instance.OpenPanel(UIPanelType.UIRetryBooster);
    }
}
