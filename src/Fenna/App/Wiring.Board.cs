/*
 * Registers the board's templates and ties its touch to the panels: opening one turns touch off,
 * and only the closing of the last turns it on, so stacked panels keep the board locked.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectBoard(Templates templates)
    {
        BoardTemplates.Register(templates);
        SpecialTemplates.Register(templates);
        ObstacleTemplates.Register(templates);
        UIManager.Instance.PanelOpening += () => SetBoardTouch(false);
        UIManager.Instance.LastPanelClosed += () => SetBoardTouch(true);
    }

    /// <summary>
    /// Without a live Game there is nothing to switch, so panels over the menu or the map change
    /// nothing here.
    /// </summary>
    private static void SetBoardTouch(bool isOn)
    {
        if (Game.Existing is { IsLive: true } game)
            game.isTouchEffective = isOn;
    }
}
