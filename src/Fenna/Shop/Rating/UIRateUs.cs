/*
 * Asks for a rating at certain open-level counts and records the answer in ItemRateModel.
 * TryToShow opens the panel and marks the level; each answer button counts its answer and closes
 * the panel, and the better one also sends the player to the host's rating page. When closing
 * ends, the map looks for its next pop-up.
 */
namespace Fenna.Shop;

/// <summary>Asks for a rating, and sends a happy player on to the host's rating page.</summary>
public sealed class UIRateUs : UIBasePanel
{
    private const int Stars = 5;

    private static readonly Vec2 AnswerSize = (256, 100);

    public UIRateUs()
    {
        var card = AddCard(TextId.RateUsTitle, 800, color: GameColor.Blue);
        card.Add(new Shine(380)).At(0, 186);
        card.Add(PandaRig.Create("greet", 270)).At(0, 190);
        for (int star = 0; star < Stars; star++)
        {
            // Places the stars in a curve around the middle one. Star 0 gives -2, so it is 84 in
            // size, at (-200, 50) and turned by -20; star 2 gives 0 and stays 100 in size, at (0,
            // 14) and upright.
            int fromMiddle = star - Stars / 2;
            card.Add(new Sprite("icons/star", 100 - 8 * Math.Abs(fromMiddle)))
                .At(fromMiddle * 100, 14 + 9 * fromMiddle * fromMiddle).Rotated(fromMiddle * 10).Pulsing(0.08f);
        }

        card.Add(new MultiLanguage(TextId.HowWouldYouRateUs, TextStyles.Heading, (530, 70))).At(0, -88);
        card.Add(new MultiLanguage(TextId.LeaveAComment, TextStyles.Note, (500, 84))).At(0, -174);
        card.Add(new TextButton("Rate12", "1-2", OnButton12Taped, AnswerSize, GameColor.Orange, "icons/star"))
            .At(-136, card.Bottom + 58);
        card.Add(new TextButton("Rate35", "3-5", OnButton35Taedp, AnswerSize, icon: "icons/star"))
            .At(136, card.Bottom + 58);
    }

    /// <summary>Opens the panel if the player has just reached one of the levels at which the game asks.</summary>
    public static bool TryToShow()
    {
        int level = LevelDataManager.Instance.OpenLevelsCount;
        if (!ItemRateModel.Instance.ShouldRateUIPopUp(level))
            return false;
        UIManager.Instance.OpenPanel(UIPanelType.UIRateUs);
        // Marks this level so that the next call at the same count returns false.
        ItemRateModel.Instance.SetRateUIHasPopUp(level);
        return true;
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ViewMapController.CheckPopUp();
    }

    public void OnButton12Taped()
    {
        Sound.Tap();
        ItemRateModel.Instance.BadTaped();
        OnCloseButtonTaped();
    }

    public void OnButton35Taedp()
    {
        Sound.Tap();
        ItemRateModel.Instance.GoodTaped();
        SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_GOTO_RATE);
        OnCloseButtonTaped();
    }
}
