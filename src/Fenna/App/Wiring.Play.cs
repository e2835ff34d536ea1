namespace Fenna;

internal static partial class Wiring
{
    static partial void ConnectPlay(Templates templates)
    {
        TimeManager.Instance.SecondPassed += () => LivesModel.Instance.TimePassOneSeconds();
    }
}
