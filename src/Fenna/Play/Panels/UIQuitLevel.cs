/*
 * Warns that quitting costs a life and carries the loss out on Ok. OnEnter puts the avatar into
 * its prompting pose, and OnClosePanel, shared by Cancel and the card, puts it back before
 * closing. Ok starts OnLoseLife, which closes the panel, stops play, breaks the heart and goes to
 * the map.
 */
namespace Fenna.Play;

/// <summary>Asks before a level is quit, which costs a life.</summary>
public sealed class UIQuitLevel : UIBasePanel
{
    public UIQuitLevel()
    {
        var card = Body.Add(new Card((Card.StandardWidth, 660), TextId.QuitLevel, OnClosePanel));
        var scene = card.Add(new Inset((540, 270))).At(0, 122);
        scene.Add(PandaRig.Create("step_reminder", 250)).At(-110, 6);
        scene.Add(new Sprite("icons/heart", 170)).At(128, 0).Pulsing(0.08f, 0.9f)
            .Add(new Label("-1", TextStyles.On(GameColor.Red, 62))).At(0, 8);
        card.Add(new MultiLanguage(TextId.GiveUpLosesLife, TextStyles.Ink(32), (520, 100))).At(0, -82);

        var buttons = card.Add(new Row(272)).At(0, -216);
        buttons.Add(new TextButton("Ok", TextId.Ok, OnButtonOkTaped, (254, 100), GameColor.Red));
        buttons.Add(new TextButton("Cancel", TextId.Cancel, OnClosePanel, (254, 100)));
        Body.Add(new BigAdContent()).At(0, -434);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Game.Instance.avataAni.PromptAni();
    }

    private void OnClosePanel()
    {
        Game.Instance.avataAni.NormalAni();
        OnCloseButtonTaped();
    }

    // On the panel root, so that it outlives this panel.
    private void OnButtonOkTaped() => UIPanelViews.Instance.StartRoutine(OnLoseLife());

    private IEnumerable<Wait> OnLoseLife()
    {
        Sound.Tap();
        OnCloseAnimationFinshied();
        // Both lines must run before the wait, or the board could still be played during the 1.9
        // seconds of the broken heart.
        Game.Instance.isGameOver = true;
        Game.Instance.SetTouch(false);
        yield return UIPanelViews.Instance.StartRoutine(LoseLifeTip.LoseLevel());
        // LoseLevel ends the streak and clears the board but takes no life, so that happens here,
        // before the map comes up.
        LivesModel.Instance.SubtracALife();
        BottomViewsManager.Instance.ChangeView(BottomViewsManager.Instance.MapView);
        UIBigAd.TryToShow(isShowExit: false);
    }
}
