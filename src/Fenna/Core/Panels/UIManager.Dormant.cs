namespace Fenna.Core;

public sealed partial class UIManager
{
    /// <summary>Forgets every panel and closes the open ones.</summary>
    public void CleanUp()
    {
        panelDict.Clear();
        while (TopPanel is not null)
            ClosePanel();
    }
}
