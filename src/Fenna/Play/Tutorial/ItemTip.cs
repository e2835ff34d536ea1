namespace Fenna.Play;

/// <summary>The tutorial's balloon, with its pointing hand and its buttons.</summary>
public sealed class ItemTip : Component
{
    /// <summary>The draw order within the tip layer: above the lifted pieces.</summary>
    public const int Order = 100;

    private const float HandSeconds = 1;

    /// <summary>From the middle of a piece to the fingertip, so that the piece stays in sight.</summary>
    private static readonly Vec2 HandOffset = (10, -10);

    private readonly Game game;
    private readonly Node tipGo;
    private readonly SpeechBalloon tipText;
    private readonly Rig panda;
    private readonly PointingHand handGo;
    private readonly TextButton exitGo;
    private readonly TextButton skipGo;

    public ItemTip(Game game)
    {
        this.game = game;
        this.OnLayer(SortingLayer.Tip, Order);
        tipGo = Add(new Node("Balloon")).Hidden();
        tipText = tipGo.Add(new SpeechBalloon("", (490, 176))).At(92, 10);
        tipText.Tail.At(-249, 0).Rotated(-90);
        panda = tipGo.Add(PandaRig.Create(size: 220)).At(-256, 6);
        exitGo = tipGo.Add(new TextButton("TipExit", TextId.Ok, ExitTip, (170, 68))).At(230, -90);

        handGo = Add(new PointingHand()).Hidden();
        skipGo = Add(new TextButton("TipSkip", TextId.Skip, ExitTip, (178, 56), GameColor.Orange, "icons/skip"))
            .At(LevelLayout.TipSkip).Hidden();
    }

    /// <summary>A text is up, or on its way in.</summary>
    public bool IsShowing { get; private set; }

    /// <param name="handPos">On the canvas; null for no hand.</param>
    /// <param name="tipY">The height at which the balloon comes to rest.</param>
    public void ShowTipText(string tipTextName, Vec2? handPos, float tipY, bool showExit, bool isOneTip)
    {
        IsShowing = true;
        tipText.Text = TipTexts.Rows[tipTextName];
        skipGo.Text = isOneTip ? TextId.SkipHint : TextId.Skip;
        skipGo.Active = true;
        exitGo.Active = showExit;
        PointAt(showExit ? null : handPos);
        panda.Play("prompt_point_down").Queue("normal", loop: true);
        ShowMascot(false);
        Sound.Play("guide");

        tipGo.KillTweens();
        tipGo.At(0, 1000).Scaled(1).SetActive(true);
        tipGo.MoveYTo(tipY, 0.3f).Eased(Ease.OutBack);
        tipGo.ScaleTo((1.05f, 1), 0.2f).Yoyo(2);
    }

    public void HideSkip() => skipGo.Active = false;

    public void HideText() => Leave(300, 0.1f);

    /// <summary>
    /// Ends whichever tutorial is showing. The level is handed back at once, not when the balloon has left.
    /// </summary>
    public void ExitTip()
    {
        Sound.Tap();
        Leave(500, 0.4f);
        game.EndTutorials();
    }

    public void ShowHandTip(Vec2 handPos)
    {
        PointAt(handPos);
        After(HandSeconds, HideHand);
    }

    // The panda that speaks is the mascot, so it cannot also stand in its corner.
    private void ShowMascot(bool isShown)
    {
        game.avataAni.KillTweens();
        game.avataAni.FadeTo(isShown ? 1 : 0, 0.15f);
    }

    private void HideHand() => PointAt(null);

    private void PointAt(Vec2? position)
    {
        CancelCalls(HideHand);
        handGo.Active = position is not null;
        handGo.WorldPosition = position.GetValueOrDefault() + HandOffset;
    }

    private void Leave(float y, float seconds)
    {
        HideHand();
        if (!IsShowing)
            return;

        IsShowing = skipGo.Active = exitGo.Active = false;
        ShowMascot(true);
        tipGo.KillTweens();
        tipGo.MoveYTo(y, seconds).Eased(Ease.InBack).Then(() => tipGo.Active = false);
    }
}
