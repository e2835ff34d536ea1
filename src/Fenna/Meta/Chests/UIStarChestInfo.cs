namespace Fenna.Meta;

/// <summary>Shows how full the star chest is.</summary>
public sealed class UIStarChestInfo() : ChestInfoPanel(ChestType.Star, TextId.StarChest)
{
    public override void OnEnter()
    {
        base.OnEnter();
        textContent.Text = TextId.CollectStarsToOpen;
        progress.Show(StarChestModel.Instance.GetStarCount(), StarChestModel.MAX_STARS);
    }
}
