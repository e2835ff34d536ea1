namespace Fenna;

internal static partial class Wiring
{
    static partial void ConnectMap(Templates templates)
    {
        templates.Add(BottomViewType.ViewMap, () => new ViewMapController());
        templates.Add(BottomViewType.ViewFinish, () => new ViewFinishController());
    }
}
