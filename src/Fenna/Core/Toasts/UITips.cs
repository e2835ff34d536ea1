namespace Fenna.Core;

/// <summary>The tip that says why something cannot be done. It shows without dimming the screen.</summary>
public sealed class UITips() : LineToast<UITips>("tips", y: 120)
{
    public static void Show(Phrase text)
    {
        contentString = text;
        UIManager.Instance.OpenPanel(UIPanelType.UITips);
    }
}
