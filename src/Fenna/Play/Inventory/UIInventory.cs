/*
 * Builds a card with two heart items, for counted and for unlimited lives, and a grid with an item
 * for each booster type. The items refresh themselves, so the panel merely handles the marks of
 * newly added boosters: a sound on entering, and clearing on closing.
 */
namespace Fenna.Play;

/// <summary>Shows the player's lives and boosters.</summary>
public sealed class UIInventory : UIBasePanel
{
    public UIInventory()
    {
        var card = AddCard(TextId.Inventory, 720);
        card.Add(new MultiLanguage(TextId.Lives, TextStyles.Heading, (520, 48))).At(0, 262);
        var hearts = card.Add(new Row(276)).At(0, 176);
        hearts.Add(new InventoryHeartItem(isUnlimited: false));
        hearts.Add(new InventoryHeartItem(isUnlimited: true));

        card.Add(new MultiLanguage(TextId.Boosters, TextStyles.Heading, (520, 48))).At(0, 76);
        var shelf = card.Add(new Inset((564, 344))).At(0, -134).Add(new Grid(5, (108, 162)));
        foreach (var type in BoosterTypes.All)
            shelf.Add(new InventoryBoosterItem(type));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (BoosterModel.Instance.IsAnyNewAdded)
            Sound.Play("new_item");
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        // Cleared this late because InventoryBoosterItem reads the same mark in OnEnable to decide
        // on its sparkle.
        foreach (var type in BoosterTypes.All.Where(BoosterModel.Instance.IsBoosterNewAdded))
            BoosterModel.Instance.SetBoosterNewAddedRead(type);
    }
}
