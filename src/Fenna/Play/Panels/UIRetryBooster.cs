/*
 * Draws a random special, shows it as a prize and hands it to the next level start. OnEnter makes
 * the draw; Ok stores it in Game.retryVideoBooster, from which UseUptoSkyTool adds it to the
 * streak's gifts and then resets it.
 */
namespace Fenna.Play;

/// <summary>The reward of the retry video: a random special for the start of the level.</summary>
public sealed class UIRetryBooster : UIBasePanel
{
    private readonly BoosterPrize prize;
    private int tool;

    public UIRetryBooster()
    {
        var card = Body.Add(new Card((Card.StandardWidth, 720), TextId.FreeBooster));
        prize = card.Add(new BoosterPrize()).At(0, 130);
        card.Add(new MultiLanguage(TextId.ThanksForWatching, TextStyles.Ink(42), (520, 56))).At(0, -40);
        card.Add(new MultiLanguage(TextId.SetOffWithBooster, TextStyles.Body, (520, 90))).At(0, -126);
        card.Add(new TextButton("Ok", TextId.Ok, OnButtonOkTaped)).At(0, -250);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // The + 1 brings ColorBall into the draw.
        tool = Run.Random.Range(LevelTool.Rocket, LevelTool.ColorBall + 1);
        // The offset from Rocket is carried over to BoosterType, so both must list these specials
        // in the same order.
        prize.Show(BoosterType.RandomFirework + (tool - LevelTool.Rocket), 1);
    }

    private void OnButtonOkTaped()
    {
        Sound.Tap();
        OnCloseAnimationFinshied();
        // Stored before the view changes, so that the level start finds it.
        Game.retryVideoBooster = tool;
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewGame);
    }
}
