namespace Fenna.Meta;

/// <summary>The sticker card; opening it sticks on the day's sticker, if one is due.</summary>
public sealed class UIDailyWin : UIBasePanel
{
    private readonly DailyWinModel model = DailyWinModel.Instance;
    private readonly List<Sprite> DailyWinCounts = [];
    private readonly List<ParticleEffect> starParticle = [];
    private readonly MultiLanguage tipText;
    private readonly TextButton buttonContinue;
    private readonly TextButton buttonClaim;

    public UIDailyWin()
    {
        var card = AddCard(TextId.DailyWin, 900, color: GameColor.Purple);
        card.Add(new Shine(300)).At(0, 280);
        card.Add(new RewardChest(230)).At(0, 310);
        var grid = card.Add(new Inset((520, 310))).At(0, 24).Add(new Grid(3, (160, 142)));
        for (int i = 0; i < DailyWinModel.dailyWinMaxCount; i++)
        {
            var place = grid.Add(new Sprite("events/sticker_slot"));
            place.Add(new Label((i + 1).ToString(CultureInfo.InvariantCulture), TextStyles.Note with { Size = 44 }));
            DailyWinCounts.Add(place.Add(new Sprite(StickerArt(i))).Rotated(i % 2 == 0 ? 8 : -8));
            starParticle.Add(place.Add(PlayEffects.Sparkle(130)));
        }

        tipText = card.Add(new MultiLanguage("", TextStyles.Body, (520, 110))).At(0, -204);
        buttonContinue = card.Add(new TextButton("Continue", TextId.Continue, OnCloseButtonTaped))
            .At(0, card.Bottom + 62);
        buttonClaim = card.Add(new TextButton("Claim", TextId.ClaimPrize, ButtonClaim))
            .At(buttonContinue.Position).Pulsing();
    }

    /// <summary>Whether the pending win may add its sticker at the next entry.</summary>
    public bool isGetDailyWin { get; set; }

    public static string StickerArt(int index) => Palette.Colored("events/sticker", GameColor.Red + index);

    /// <summary>Pops the card up if the event is on and a sticker is due; true if it has opened.</summary>
    public static bool TryToShow()
    {
        bool isDue = DailyWinModel.Instance.IsValid() && DailyWinModel.Instance.DailyWinFirst();
        if (isDue)
            Open();
        return isDue;
    }

    public static void Open()
    {
        var panel = UIManager.Instance.GetOrCreatePanel<UIDailyWin>(UIPanelType.UIDailyWin);
        panel.isGetDailyWin = DailyWinModel.Instance.GetFirstWin();
        UIManager.Instance.OpenPanel(UIPanelType.UIDailyWin);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        // Asked first, as the question may empty a stale card.
        bool isStickerDue = isGetDailyWin && model.DailyWinFirst();
        for (int i = 0; i < DailyWinCounts.Count; i++)
        {
            DailyWinCounts[i].Active = i < model.GetFirsrtWinCount();
            starParticle[i].SetActive(false);
        }

        tipText.Text = model.IsCardFull ? TextId.OpenChestToClaim : TextId.DailyWinRules;
        if (isStickerDue)
            AddSticker();
        buttonClaim.Active = model.IsCardFull;
        buttonContinue.Active = !model.IsCardFull;
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    private void AddSticker()
    {
        int index = Math.Min(model.GetFirsrtWinCount(), DailyWinCounts.Count - 1);
        model.SetDailyWineTime(TimeManager.Instance.dateTime);
        model.ChangeFirstWinCount(1);

        var sticker = DailyWinCounts[index];
        sticker.Active = starParticle[index].Active = true;
        sticker.Scaled(0.2f).ScaleTo(1.5f, 0.5f).Eased(Ease.InOutBack).Then(() => sticker.ScaleTo(1, 0.2f));
    }

    // The chest is paid with the emptied card, so that closing the game while it opens loses neither.
    private void ButtonClaim()
    {
        Sound.Tap();
        model.rewards.Grant();
        model.EmptyCard();
        RefreshContent();
        UIRewardsOpen.OpenFrom(UIPanelType.UIDailyWin);
    }
}
