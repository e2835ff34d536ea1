namespace Fenna.Play;

/// <summary>The map's button to the inventory, with a badge while it holds something new.</summary>
public sealed class InventoryItem : Component
{
    private readonly AlertBadge objTips;

    public InventoryItem(float size = 96)
    {
        var button = Add(new IconButton("Inventory", "play/backpack", OnButtonTaped, size));
        button.Icon.Size = size * 0.76f;
        objTips = button.Add(new AlertBadge()).At(size * 0.4f, size * 0.4f);
    }

    protected override void Awake()
    {
        objTips.Active = BoosterModel.Instance.IsAnyNewAdded;
        BoosterModel.Instance.actionAddCountOrTime += ShowBadge;
    }

    protected override void OnDestroy() => BoosterModel.Instance.actionAddCountOrTime -= ShowBadge;

    private void ShowBadge() => objTips.Active = true;

    private void OnButtonTaped()
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(UIPanelType.UIInventory);
        objTips.Active = false;
    }
}
