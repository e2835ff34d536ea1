/*
 * Builds a celebration and runs it as one timed animator state, whose end closes the panel. A
 * subclass passes the texts and the colour, and may hang events of its own on Timeline. Once the
 * panel has closed, ViewFinishController.CheckPopUp opens what comes next.
 */
namespace Fenna.Meta;

/// <summary>The short celebration of a level's first win. It closes by itself; a tap hurries it along.</summary>
public abstract class VictoryPanel : UIBasePanel
{
    private const float ShowSeconds = 2.8f;
    private const float HurriedSpeed = 6;

    private readonly Animator show;

    protected VictoryPanel(int praise, int line, GameColor color)
    {
        Body.Add(new Button("Finish", (Stage.Width, Stage.Height), OnButtonFinishTaped) { Sinks = false });
        Body.Add(new Shine(760)).At(0, 90);
        Body.Add(new Confetti()).At(0, 60);
        Body.Add(PandaRig.Create("win", 400)).At(0, 90);
        Body.Add(new MultiLanguage(praise, TextStyles.Gold(84), (640, 110))).At(0, 400).Pulsing();
        Body.Add(new Ribbon(line, 660, color)).At(0, -140);
        show = Body.Attach(new Animator { Entry = "show" });
        Timeline = show.State("show", ShowSeconds).EventAtEnd(OnAinimaitonFinish);
    }

    protected AnimatorState Timeline { get; }

    public override void OnEnter()
    {
        // Undoes the hurried speed that a tap may have left from an earlier showing.
        show.Speed = 1;
        base.OnEnter();
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ViewFinishController.CheckPopUp();
    }

    /// <summary>
    /// Speeds the show up instead of closing at once, so the timeline still reaches its end event:
    /// 2.8 seconds at speed 6 take about 0.47.
    /// </summary>
    public void OnButtonFinishTaped() => show.Speed = HurriedSpeed;

    private void OnAinimaitonFinish() => Close();
}
