/*
 * Shows a fixed note with a sound and, once closed, passes control back to the checks that follow
 * a level.
 */
namespace Fenna.Meta;

/// <summary>The note after a level that says that today's win has earned a sticker.</summary>
public sealed class UIDailyWinEnd : UIBasePanel
{
    public UIDailyWinEnd()
    {
        var card = AddCard(TextId.DailyWin, 660, color: GameColor.Purple);
        card.Add(new Shine(400)).At(0, 120);
        card.Add(new Sprite("events/icons/daily_win", 240)).At(0, 116).Pulsing();
        card.Add(new MultiLanguage(TextId.FirstWinToday, TextStyles.Heading, (520, 110))).At(0, -86);
        card.Add(new TextButton("Continue", TextId.Sweet, OnCloseButtonTaped)).At(0, card.Bottom + 62);
        card.AddConfetti(120);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Sound.Play("daily_win_end");
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        // Unlike the login panel, which resumes the map's chain, this one clears the inherited
        // flag and calls the finish view's check itself.
        shouldCheckPopUp = false;
        ViewFinishController.CheckPopUp();
    }
}
