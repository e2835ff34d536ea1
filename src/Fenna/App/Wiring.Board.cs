namespace Fenna;

internal static partial class Wiring
{
    private const int VideoMoves = 3;

    static partial void ConnectBoard(Templates templates)
    {
        BoardTemplates.Register(templates);
        UIManager.Instance.PanelOpening += () => SetBoardTouch(false);
        UIManager.Instance.LastPanelClosed += () => SetBoardTouch(true);
        SystemNotify.Instance.VideoRewards[VideoResquet.AddThreeMoves] = PlayOnAfterVideo;
    }

    private static void PlayOnAfterVideo()
    {
        if (Game.Existing is not { IsLive: true } game)
            return;

        LevelDataManager.Instance.CurrentMoves += VideoMoves;
        game.RecoverGame(false, false, false);
    }

    private static void SetBoardTouch(bool isOn)
    {
        if (Game.Existing is { IsLive: true } game)
            game.isTouchEffective = isOn;
    }
}
