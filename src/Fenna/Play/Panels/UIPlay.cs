/*
 * Shows what awaits the player in the current level and leads into the game view. The constructor
 * builds the fixed layout, and OnEnter refreshes the title, stars, chest hint and main button at
 * each opening. Tapping Play closes this panel, checks that the level may be played, clears the
 * panels still open and changes the view.
 */
namespace Fenna.Play;

/// <summary>The panel before a level: its best stars, the choice of boosters, and the way in.</summary>
public sealed partial class UIPlay : UIBasePanel
{
    private readonly Card card;
    private readonly StarRow stars;
    private readonly TextButton bottonPlay;
    private readonly VideoButton bottonRetry;
    private readonly Sprite gift;
    private readonly MultiLanguage textPass;

    public UIPlay()
    {
        Body.Add(PandaRig.Create("greet", 250)).At(-10, 445);
        card = AddCard("", 760, 650).At(0, -40);
        stars = card.Add(new StarRow(112)).At(0, 220);
        card.Add(new MultiLanguage(TextId.SelectBooster, TextStyles.Ink(32), (520, 44))).At(0, 120);
        var boosterItems = card.Add(new Inset((580, 160))).At(0, 8).Add(new Row(110)).At(0, 8);
        foreach (var type in BoosterTypes.PreLevel)
            boosterItems.Add(new BoosterItem(type));

        bottonPlay = card.Add(new TextButton("Play", TextId.Play, OnButtonPlayTaped, (340, 116))).At(0, -162).Pulsing();
        // It lies exactly over Play, so OnEnter must keep just one of the two active.
        bottonRetry = card.Add(new VideoButton("Retry", TextId.Retry, OnButtonRetryTaped, (340, 116))).At(0, -162);
        gift = card.Add(new Sprite("icons/gift", 76)).At(-228, -286);
        textPass = card.Add(new MultiLanguage("", TextStyles.Ink(26), (440, 76))).At(44, -286);
    }

    private static LevelDataManager Data => LevelDataManager.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        // TakeRetryOffer clears the request as it reads it, so a second call would answer false.
        // Play therefore takes its state from the button, not from another call.
        bottonRetry.Active = TakeRetryOffer();
        bottonPlay.Active = !bottonRetry.Active;
        card.Title = Phrase.Join(TextId.Level, Data.CurrentLevel.ToString(CultureInfo.InvariantCulture));
        // Without a delay between them, the stars stand there at once instead of dropping in.
        stars.Show(Data.GetLevelStarCount(Data.CurrentLevel));
        var chest = LevelChestModel.Instance;
        // With no chest ready and none to come, the icon and the text are hidden, so ChestHint
        // needs no case for that.
        gift.Active = textPass.Active = chest.IsReady || chest.HasNext;
        textPass.Text = ChestHint(chest);
    }

    private static Phrase ChestHint(LevelChestModel chest)
    {
        if (chest.IsReady)
            return TextId.OpenRewardChest;
        // A target level of 20 with 17 levels open gives a red 3. The color tag is markup inside
        // the text.
        string toGo = FormattableString.Invariant($"<color=#ff0000>{chest.TargetLevel - Data.OpenLevelsCount}</color>");
        return Phrase.Join(TextId.Pass, toGo, TextId.MoreLevelsToChest);
    }

    private void OnButtonPlayTaped()
    {
        OnCloseAnimationFinshied();
        // The panel is already closed here, so a refusal changes no view and sends no progress.
        if (!Data.CheckPlayable(Data.CurrentLevel))
            return;
        // This panel can open over another, such as the inventory, which must not follow into the level.
        while (UIManager.Instance.TopPanel is not null)
            UIManager.Instance.ClosePanel();
        SystemPorting.SendProgress(ProgressStep.PanelPlayTapped);
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewGame);
    }
}
