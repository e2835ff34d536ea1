namespace Fenna.Core;

public sealed partial class UISetting
{
    /// <summary>Ads are removed by any purchase, so the panel shows no button for this.</summary>
    public void OnButtonRemoveAdsTadped() => Sound.Tap();
}
