namespace Fenna.Meta;

/// <summary>
/// The wheel for a player who is out of moves: it gives more of them, or boosters. A spin is paid at the tap and its
/// sector drawn and saved with the payment, so that quitting while it turns neither undoes it nor draws it again: a
/// booster owed is paid as the wheel stops or at the next start, and moves never played give back their price then.
/// </summary>
public sealed class UIWinMovesWheel : WheelPanel
{
    public const int SpinPrice = 70;

    private static readonly WheelPrize Moves = new(Booster: null, 5);

    private static readonly WheelPrize[] Prizes =
    [
        new(BoosterType.RemoveOne), Moves, new(BoosterType.RandomBomb), Moves,
        new(BoosterType.RandomColorfulCandy, 2), Moves, new(BoosterType.RemoveKiteTree, 2),
    ];

    private readonly WinMovesWheelModel model = WinMovesWheelModel.Instance;
    private readonly TextButton objSpinFree;
    private readonly PriceButton objSpinGems;
    private readonly TextButton objPlayOn;
    private readonly Confetti confetti;

    public UIWinMovesWheel() : base(TextId.WinMoves, TextId.GoodLuck, GameColor.Blue, "events/wheel_moves", Prizes)
    {
        objSpinFree = Buttons.Add(new TextButton("Spin", Phrase.Join(TextId.Spin, TextId.Free), OnButtonSpinTaped));
        objSpinGems = Buttons.Add(new PriceButton(
            "Spin", "icons/gem", SpinPrice, OnButtonSpinTaped, color: GameColor.Blue, caption: TextId.Spin));
        objPlayOn = Buttons.Add(new TextButton("PlayOn", TextId.PlayOn, OnButtonPlayOnTaped, icon: "icons/moves"));
        confetti = Body.Add(new Confetti()).At(0, 200);
    }

    private bool IsSpinFree => model.GetNextSpinTime() == 0;

    public override void RefreshContent()
    {
        base.RefreshContent();
        ShowOffer();
        ShowMovesWon(false);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();

        // Play goes on, so the out-of-moves panel under the wheel goes too.
        ResumeChain(() => UIManager.Instance.GetPanel(UIPanelType.UIAddMovesAndBoosters)?.OnCloseAnimationFinshied());
    }

    public override void OnExit()
    {
        base.OnExit();
        model.ForgetHeldPrice();
    }

    /// <summary>At a start, where no wheel turns and no level goes on: settles what the last launch's spin owed.</summary>
    public static void SettleAfterStop()
    {
        var model = WinMovesWheelModel.Instance;
        model.GiveBackHeldPrice();
        if (model.TakeOwedSector(Prizes.Length) is not { } sector)
            return;

        // A sector that no spin could have owed is paid as the least booster.
        var prize = Prizes[sector].Booster is null ? Prizes[0] : Prizes[sector];
        BoosterModel.Instance.ChangeCount(prize.Booster!.Value, prize.Count, isBonus: true);
    }

    protected override void OnPrizeWon(WheelPrize prize)
    {
        model.ForgetOwedSector();
        ShowOffer();
        if (prize != Moves)
            return;

        ShowMovesWon(true);
        Sound.Play("successful");
    }

    protected override void ShowOffer()
    {
        objSpinFree.Active = IsSpinFree;
        objSpinGems.Active = !IsSpinFree;
    }

    private void ShowMovesWon(bool areWon) => objPlayOn.Active = confetti.Active = areWon;

    private void OnButtonSpinTaped()
    {
        Sound.Tap();
        bool isFree = IsSpinFree;
        if (!isFree && !DataManager.Instance.ChangeGemsCount(-SpinPrice))
            return;

        // Moves shown by the last spin are let go by this one.
        model.ForgetHeldPrice();
        ShowMovesWon(false);
        int sector = Spin(Prizes.Length);

        // Moves can be played only in this launch, so their price is held until they are.
        if (Prizes[sector] == Moves)
            model.HoldPriceOfMoves(isFree, SpinPrice);
        else
            model.OweSector(sector);
        if (isFree)
            model.SaveSpinTime(SpunAt);
    }

    private void OnButtonPlayOnTaped()
    {
        Sound.Tap();
        model.ForgetHeldPrice();
        LevelDataManager.Instance.CurrentMoves += Moves.Count;
        Game.Instance.RecoverGame(false, false, false);
        Game.Instance.ChangeTargetLayer(SortingLayer.BottomUI);
        shouldCheckPopUp = true;
        Close();
    }
}
