/*
 * Builds the offer's card once and switches it between a gem form and a video form. The
 * constructor leaves the title, the price and the changing texts for OnEnter, RefreshContent and
 * ShowSecondExited to fill. ShowOffer alone decides which main button, how many moves and which
 * extras are seen.
 */
namespace Fenna.Play;

public sealed partial class UIAddMovesAndBoosters
{
    /// <summary>
    /// The order must match the thresholds in PlayOn: firework from 1 extra, colorful candy from 2,
    /// bomb from 3. ShowOffer reveals the icons by position, so another order would promise the
    /// wrong special.
    /// </summary>
    private static readonly BoosterType[] Extras =
        [BoosterType.RandomFirework, BoosterType.RandomColorfulCandy, BoosterType.RandomBomb];

    private readonly Card card;
    private readonly Row objAddItems;
    private readonly RewardIcon movesItem;
    private readonly PriceButton buttonPlayOnMoves;
    private readonly VideoButton buttonVideoMoves;
    private readonly TextButton buttonWinMoves;
    private readonly MultiLanguage textNextFreeSpin;
    private readonly Node SecondExitTip;
    private readonly SpeechBalloon secondExitText;

    public UIAddMovesAndBoosters()
    {
        // The card gets the same handler as the GiveUp button, so both ways out meet the same
        // confirmations.
        card = Body.Add(new Card((Card.StandardWidth, 720), "", OnButtonEndGameTaped)).At(0, 10);
        card.Add(new MultiLanguage(TextId.FinishLevelWith, TextStyles.Ink(32), (520, 46))).At(0, 262);
        var shelf = card.Add(new Inset((556, 190))).At(0, 134);
        shelf.Add(new Shine(250));
        objAddItems = shelf.Add(new Row(132)).At(0, 8);
        // This must stay the row's first child, because ShowOffer treats step 0 as the moves and
        // the later steps as extras.
        movesItem = objAddItems.Add(new RewardIcon("icons/moves", size: 124));
        foreach (var extra in Extras)
            objAddItems.Add(new RewardIcon(extra.Art(), "+1", 112));

        Vec2 main = (500, 112);
        buttonPlayOnMoves = card.Add(new PriceButton(
            "PlayOn", "icons/gem", 0, OnButtonAddMovesTaped, main, caption: TextId.PlayOn)).At(0, -42).Pulsing(0.03f);
        // It shares its position with the gem button; ShowOffer keeps just one of the two active.
        buttonVideoMoves = card.Add(new VideoButton(
            "VideoMoves", TextId.WatchVideoToPlayOn, OnButtonVideoAddMovesTaped, main)).At(0, -42);
        buttonWinMoves = card.Add(new TextButton(
            "WinMoves", TextId.WinMoves, OnButtonWinMovesTaped, (420, 84), GameColor.Purple, "events/icons/wheel"))
            .At(0, -156);
        textNextFreeSpin = card.Add(new MultiLanguage("", TextStyles.Note, (520, 32))).At(0, -218);
        card.Add(new TextButton("GiveUp", TextId.GiveUp, OnButtonEndGameTaped, (240, 68), GameColor.Red)).At(0, -280);

        Body.Add(new TopGemsItem()).At(-254, 582).Scaled(0.9f);

        SecondExitTip = Body.Add(new Node("SecondExitTip")).At(0, -440);
        SecondExitTip.Add(PandaRig.Create("prompt", 190)).At(-246, 0);
        secondExitText = SecondExitTip.Add(new SpeechBalloon("", (470, 136))).At(94, 0);
        secondExitText.Tail.At(-239, 0).Rotated(-90);
    }

    private void ShowOffer(bool isVideo)
    {
        buttonVideoMoves.Active = isVideo;
        buttonPlayOnMoves.Active = !isVideo;
        movesItem.Text = FormattableString.Invariant($"+{(isVideo ? VideoMoves : BoughtMoves)}");
        // Step 0 is the moves icon and shows in both forms. At PriceIndex 2 the firework and the
        // colorful candy show too, while the bomb stays hidden; the video form shows no extras.
        foreach (var (step, item) in objAddItems.Node.Children.Index())
            item.PopIn(step * 0.08f).SetActive(step <= (isVideo ? 0 : UIAddMoves.PriceIndex));
    }
}
