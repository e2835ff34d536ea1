/*
 * Lays out the piggy panel and defines the pig's two animations. The title and info text start
 * empty; RefreshContent fills them, picks the clip and calls ShowSavings. The attached FollowOffer
 * repeats that only when the look differs from the one in shown.
 */
namespace Fenna.Shop;

public sealed partial class UIPiggyBank
{
    private const string Feeding = "animation2";
    private const string Waiting = "standy";
    private const decimal Price = 2.99m;
    private const float BarWidth = 440;

    /// <summary>
    /// In the feeding clip the gem has shrunk to 0 by 0.6, so its jump back up at 0.61 is not seen;
    /// it grows again from 0.8.
    /// </summary>
    private static readonly RigClip[] Clips =
    [
        new RigClip(Feeding, 1.6f)
            .MoveY("gem", (0, 20), (0.15f, 34), (0.42f, -80), (0.6f, -80), (0.61f, 0))
            .Scale("gem", (0.3f, 1), (0.42f, 0.5f), (0.6f, 0), (0.8f, 0), (1, 1))
            .ScaleY("pig", (0.38f, 1), (0.48f, 0.88f), (0.62f, 1.07f), (0.8f, 1))
            .ScaleX("pig", (0.38f, 1), (0.48f, 1.08f), (0.62f, 0.96f), (0.8f, 1))
            .MoveY("pig", (0.5f, 0), (0.64f, 20), (0.78f, 0))
            .Turn("tail", 0, 0, 0, 24, -18, 20, 0)
            .Turn("ear", 0, 0, 0, -14, 8, 0)
            .Hide("eyes", 0.42f, 0.85f).Show("blink", 0.42f, 0.85f),
        new RigClip(Waiting, 2.4f)
            .MoveY("gem", 0, 10, 0)
            .ScaleY("pig", 1, 1.03f, 1)
            .Turn("tail", 0, 18, -10, 18, 0)
            .Turn("ear", 0, -6, 0)
            .Turn("ear_far", 0, 6, 0)
            .Hide("eyes", 0.7f, 0.76f).Show("blink", 0.7f, 0.76f),
    ];

    private readonly Rig pig;
    private readonly MultiLanguage textBold;
    private readonly MultiLanguage textInfo;
    private readonly ProgressBar savings;
    private readonly Sprite saleMark;
    private readonly TextButton buttonCollect;
    /// <summary>
    /// The look last drawn, set by RefreshContent; it holds no gem count, so a change of gems
    /// within one status does not count as a new look.
    /// </summary>
    private (PiggyStatus Status, int Top, int Line) shown;

    public UIPiggyBank()
    {
        var card = AddCard(TextId.PiggyBank, 880, color: GameColor.Purple);
        textBold = card.Add(new MultiLanguage("", TextStyles.Heading, (520, 60))).At(0, 340);
        card.Add(new Shine(420)).At(0, 120);
        pig = card.Add(new Rig("shop/piggy", Clips, (341, 320))).At(0, 124);
        savings = card.Add(new ProgressBar((BarWidth, 52), GameColor.Purple)).At(14, -88);
        savings.Add(new Sprite("icons/gem", 74)).At(-BarWidth / 2 - 8, 0);
        saleMark = savings.Add(new Sprite("icons/arrow", 36)).Rotated(90);
        textInfo = card.Add(new Inset((520, 116))).At(0, -210)
            .Add(new MultiLanguage("", TextStyles.Ink(28), (484, 100)));
        var offer = Phrase.Join(TextId.Collect, Purchases.PriceText(Price));
        buttonCollect = card.Add(new TextButton("Collect", offer, OnButtonCollectTaped, (400, 104)))
            .At(0, card.Bottom + 56);
        Attach(new EveryOfferChange(FollowOffer));
    }

    private void ShowSavings(int gems)
    {
        // A limit of 0 would make the division below fail to give a usable place, so the room is
        // at least 1.
        int room = Math.Max(1, PiggyBankModel.maxGems);
        savings.Show(gems, room);
        // Measured from the bar's middle: a line at a quarter of the room gives 440 * (0.25 - 0.5)
        // = -110. The clamp keeps the mark on the bar when the line lies above the top.
        saleMark.At(BarWidth * (Math.Clamp((float)PiggyBankModel.minBuyGems / room, 0, 1) - 0.5f), -40);
    }
}
