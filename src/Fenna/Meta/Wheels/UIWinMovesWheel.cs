namespace Fenna.Meta;

/// <summary>The wheel for a player who is out of moves: it gives more of them, or boosters.</summary>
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
    private readonly PaidWithPrize spin = new(SpinPrice);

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

    // Moves can be played only in this launch, so their price is held until they are.
    protected override void OnPrizeWon(WheelPrize prize)
    {
        if (prize == Moves)
            model.HoldPriceOfMoves(spin.IsFree, SpinPrice);
        spin.Take(() => model.SaveSpinTime(SpunAt));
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
        if (!spin.Begin(IsSpinFree))
            return;

        model.ForgetHeldPrice();
        ShowMovesWon(false);
        Spin(Prizes.Length);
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
