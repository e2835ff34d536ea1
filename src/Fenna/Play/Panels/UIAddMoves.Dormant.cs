/*
 * Sells five moves for gems at a price that climbs with PriceIndex: 90, 120, 150, then 180.
 * Opening sets the price and starts the closing timer; a paid tap raises the step, adds the moves,
 * closes the panel and resumes the game.
 */
namespace Fenna.Play;

// A plainer play-on offer that closes by itself. It has no panel type, so it is never shown.
public sealed partial class UIAddMoves : UIBasePanel
{
    private const int FirstPrice = 90;
    private const int PriceStep = 30;
    private const int Moves = 5;
    private const float OfferSeconds = 3;

    private readonly PriceButton buttonPlayOn;

    public UIAddMoves() => buttonPlayOn = AddCard(TextId.ContinueQuestion, 300)
        .Add(new PriceButton("PlayOn", "icons/gem", FirstPrice, OnButtonAddMovesTaped));

    public override void OnEnter()
    {
        base.OnEnter();
        buttonPlayOn.Price = FirstPrice + PriceStep * PriceIndex;
        After(OfferSeconds, Close);
    }

    private void OnButtonAddMovesTaped()
    {
        // A refused payment changes neither the step nor the moves, and leaves the panel open.
        if (!DataManager.Instance.ChangeGemsCount(-buttonPlayOn.Price))
            return;
        PriceIndex++;
        LevelDataManager.Instance.CurrentMoves += Moves;
        OnCloseAnimationFinshied();
        Game.Instance.RecoverGame(false, false, false);
    }
}
