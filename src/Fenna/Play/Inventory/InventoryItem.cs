/*
 * A button that opens the inventory and carries an alert badge. Awake takes the badge's first
 * state from BoosterModel, whose event then switches it on when boosters are added.
 */
namespace Fenna.Play;

/// <summary>The map's button to the inventory, with a badge while it holds something new.</summary>
public sealed class InventoryItem : Component
{
    private readonly AlertBadge objTips;

    public InventoryItem()
    {
        var button = Add(new Button("Inventory", SideRail.ButtonSize, OnButtonTaped));
        button.Add(SideRail.Backing());
        button.Add(new Sprite("play/backpack", 82)).At(0, 3);
        objTips = button.Add(new AlertBadge()).At(36, 38);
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
        UIManager.OpenByTap(UIPanelType.UIInventory);
        // This hides just the badge; the boosters' own new marks stay until UIInventory has
        // closed.
        objTips.Active = false;
    }
}
