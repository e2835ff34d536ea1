/*
 * Registers the level map, the finish view, the chest and level panels and the map's effects.
 * Loading builds ViewFinish and ViewMap once behind its bar and throws them away, so their
 * constructors must bear being run without being shown.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectMap(Templates templates)
    {
        templates.Add(BottomViewType.ViewMap, () => new ViewLevelMap());
        templates.Add(BottomViewType.ViewFinish, () => new ViewFinishController());
        templates.Add(UIPanelType.UIChestOpen, () => new UIChestOpen());
        templates.Add(UIPanelType.UILevelChestInfo, () => new UILevelChestInfo());
        templates.Add(UIPanelType.UIStarChestInfo, () => new UIStarChestInfo());
        templates.Add(UIPanelType.UIPassedFirst, () => new UIPassedFirst());
        templates.Add(UIPanelType.UILevelCompleted, () => new UILevelCompleted());
        MapEffects.Register(templates);
    }
}
