/*
 * Registers how to build the menu view and the general panels, each under its enum value; the
 * lambdas build nothing until a template is created, and Rehearsal opens just those panel types
 * that have a template.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectCore(Templates templates)
    {
        templates.Add(BottomViewType.ViewMenu, () => new ViewMenuController());
        templates.Add(UIPanelType.UISetting, () => new UISetting());
        templates.Add(UIPanelType.UILanguage, () => new UILanguage());
        templates.Add(UIPanelType.UIHelp, () => new UIHelp());
        templates.Add(UIPanelType.UISuccessful, () => new UISuccessful());
        templates.Add(UIPanelType.UITips, () => new UITips());
        templates.Add(UIPanelType.UITipsBottom, () => new UITipsBottom());
    }
}
