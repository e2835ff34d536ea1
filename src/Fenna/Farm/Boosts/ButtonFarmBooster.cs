/*
 * Puts the boost shop's button behind a level gate; each refresh sets its tap, padlock and
 * pointing hand from the same test.
 */
namespace Fenna.Farm;

/// <summary>The way into the boost shop, with the countdown of the boost that ends first.</summary>
public sealed class ButtonFarmBooster : FarmWidget
{
    private const int OpenLevel = IdleFarmItem.openLevel + 6;

    private readonly RailButton button;
    private readonly Sprite padlock;

    public ButtonFarmBooster()
    {
        button = Add(new RailButton(
            "Boosts", "farm/boosts/x2", WareHouseBoosters.OnButtonBoosterTaped, GameColor.Purple));
        padlock = Add(new Sprite("icons/lock", 46)).At(30, -30);
        // This child writes the countdown onto the button in its own refresh, so RefreshContent
        // here leaves that text alone.
        Add(new BoosterLeftTime(button));
    }

    public override void RefreshContent()
    {
        bool isOpen = OpenLevels >= OpenLevel;
        button.Interactable = isOpen;
        padlock.Active = !isOpen;
        button.Finger.Active = isOpen && !UIBooster.HasUsedFreeBoost;
    }
}
