/*
 * Lays out the lives panel: a row of hearts, a line for the time left, and a column of four offers
 * whose taps go to the handlers in the class's other part. The price buttons start at 0 and the
 * hearts unspaced; RefreshContent, repeated by EverySecond, fills in the prices and calls
 * ShowHearts.
 */
namespace Fenna.Play;

public sealed partial class UILives
{
    private const float HeartsWidth = 528;
    private const float HeartSize = 96;

    private static readonly Vec2 ButtonSize = (180, 76);

    private readonly Row hearts;
    private readonly Column offers;
    private readonly MultiLanguage textTimeLeft;
    private readonly VideoButton buttonWatch;
    private readonly PriceButton buttonRefill;
    private readonly PriceButton buttonMax;
    private readonly PriceButton buttonUnlimited;

    public UILives()
    {
        var card = AddCard(TextId.GetLives, 840);
        hearts = card.Add(new Inset((556, 120))).At(0, 284).Add(new Row(0));
        // Hearts for the highest possible maximum are built once; ShowHearts hides those beyond
        // the current one, so a bought life needs no new nodes.
        for (int i = 0; i < LivesModel.maxLivesLimited; i++)
            hearts.Add(new Sprite("icons/heart", HeartSize)).Add(new Sprite("icons/infinity", 56)).At(0, 4);
        textTimeLeft = card.Add(new MultiLanguage("", TextStyles.Body, (540, 70))).At(0, 176);

        offers = card.Add(new Column(126)).At(0, -122);
        buttonWatch = AddOffer(
            "+1", TextId.FreeLife, new VideoButton("Watch", TextId.Free, OnButtonWatchTaped, ButtonSize));
        buttonRefill = AddOffer(TextId.Full, TextId.RefillAll, GemButton("Refill", OnButtonBuyRefillTaped));
        buttonMax = AddOffer(TextId.Max, TextId.MaxLivesPlusOne, GemButton("MaxAdd", OnButtonBuyMaxAddTaped));
        buttonUnlimited = AddOffer(
            "∞", TextId.DayOfUnlimitedLives, GemButton("Unlimited", OnButtonBuyUnlimitedTaped));
        Attach(new EverySecond(RefreshContent));
    }

    private static PriceButton GemButton(string name, Action tapped) => new(name, "icons/gem", 0, tapped, ButtonSize);

    /// <summary>
    /// Returns the button in its own type, so that the caller's field can reach members such as
    /// Price.
    /// </summary>
    private T AddOffer<T>(Phrase mark, Phrase text, T button) where T : Button
    {
        var row = offers.Add(new Tile((556, 116)));
        row.Add(new Sprite("icons/heart", 92)).At(-218, 2)
            .Add(new MultiLanguage(mark, TextStyles.On(GameColor.Red, 36), (62, 44))).At(0, 5);
        row.Add(new MultiLanguage(text, TextStyles.Ink(28) with { Align = TextAlign.Left }, (232, 88))).At(-44, 3);
        return row.Add(button).At(174, 2);
    }

    private void ShowHearts(bool isUnlimited)
    {
        // Hearts move closer and shrink as the maximum grows. For 5 lives 528 / 5 = 105.6 is
        // capped at 102, a scale of 98 / 96; for 8 the pitch is 66 and the scale 62 / 96, about
        // 0.65.
        float pitch = Math.Min(HeartSize + 6, HeartsWidth / model.MaxLives);
        hearts.Pitch = (pitch, 0);
        foreach (var (index, heart) in hearts.Node.Children.Index())
        {
            heart.Active = index < model.MaxLives;
            heart.Scale = (pitch - 4) / HeartSize;
            heart.Grey = !isUnlimited && index >= model.CurrentLives;
            heart.Alpha = heart.Grey ? 0.4f : 1;
            // The first child is the infinity sign that the constructor put on the heart.
            heart.Children[0].Active = isUnlimited;
        }
    }
}
