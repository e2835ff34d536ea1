/*
 * Builds a confirmation card whose OK button closes it and then reports the purchase through a
 * callback, while Cancel only closes it.
 */
namespace Fenna.Desktop;

/// <summary>Asks the player to confirm a purchase, for which nothing is charged.</summary>
public sealed class PurchaseSheet : HostSheet
{
    private static readonly Vec2 ButtonSize = (250, 100);

    public PurchaseSheet(int item, Action bought) : base(height: 620, TextId.Store)
    {
        var showcase = Card.Add(new Inset((520, 220))).At(0, 122);
        showcase.Add(new Shine(220));
        // The cast checks nothing; DesktopHost passes only items from 1 to 15.
        showcase.Add(new Sprite(Purchases.ArtOf((InAppPurchaseItem)item), 170)).Bobbing();
        Card.Add(new MultiLanguage(HostTexts.Say(HostText.NothingIsCharged), TextStyles.Body, TextBox)).At(0, -66);
        Card.Add(new TextButton("HostCancel", TextId.Cancel, Dismiss, ButtonSize, GameColor.Red)).At(-135, -202);
        Card.Add(new TextButton("HostConfirm", TextId.Ok, Confirm, ButtonSize)).At(135, -202);

        void Confirm()
        {
            // Closes before reporting, so the sheet is already inactive when the callback runs.
            Dismiss();
            bought();
        }
    }
}
