/*
 * Shows the last winner and a bar of good presses, all read afresh from JackpotModle, so the strip
 * keeps no copy of that state. ShowSlider is the one refresh: it runs on each offer change, when
 * the panel is entered and after a press. ButtonGood hands the press to the model, pays out if the
 * model says so, then refreshes.
 */
namespace Fenna.Meta;

/// <summary>The strip under the pinball board: the last winner, the good button and the way to its reward.</summary>
public sealed class PreviousWinner : Component
{
    private const float FillSeconds = 1;

    /// <summary>Keeps the bar's round end just short of each fifth.</summary>
    private const float FillInset = 0.015f;

    private readonly JackpotModle model = JackpotModle.Instance;
    private readonly Portrait winnerIcon;
    private readonly Label winnerName;
    private readonly Label time;
    private readonly ProgressBar slider;
    private readonly IconButton goodBtn;

    public PreviousWinner()
    {
        var note = TextStyles.Note with { Size = 20, Align = TextAlign.Left };
        Add(new Plate((640, 132)));
        winnerIcon = Add(new Portrait(104)).At(-250, 3);
        Add(new MultiLanguage(TextId.PreviousWinner, note, (170, 26))).At(-106, 34);
        winnerName = Add(new Label("", TextStyles.Ink(30) with { Align = TextAlign.Left }, (170, 36))).At(-106, 3);
        time = Add(new Label("", note, (170, 26))).At(-106, -28);
        Add(new MultiLanguage(TextId.CongratulateWinner, TextStyles.Ink(20), (204, 50))).At(96, 22);
        slider = Add(new ProgressBar((180, 26), GameColor.Orange)).At(86, -24);
        Add(new Sprite(BonusType.Common.Art(), 38)).At(180, -24);
        goodBtn = Add(new IconButton("Good", "events/jackpot/thumb", ButtonGood)).At(256, 3);
        Attach(new EveryOfferChange(ShowSlider));
    }

    public void ShowSlider()
    {
        // Comes before the reads below, so that the button, bar and winner all reflect any
        // renewal.
        model.RenewWinnerIfDue();
        goodBtn.Interactable = model.GetJackpotGoodTime() <= 0;
        // The cast keeps the fraction; whole-number division would give 0 for any count short of
        // the full one.
        float share = (float)model.GetJackpotGoodCount() / JackpotModle.JackpotFulllGoodCount;
        slider.SlideTo(share - FillInset, FillSeconds);
        ShowWinnerInformation();
    }

    private void ShowWinnerInformation()
    {
        int icon = model.GetJackpotWinnerIcon();
        winnerIcon.Show(icon, icon);
        winnerName.Text = model.GetJackpotWinnerName();
        time.Text = model.GetJackpotWinnerTime();
    }

    private void ButtonGood()
    {
        // A press does nothing from the ball's landing until its prize is announced; while the
        // ball falls it still counts.
        if (model.JackpotType == JackpotType.End)
            return;

        Sound.Tap();
        winnerIcon.Bump();
        if (model.Congratulate())
            JackpotPrizes.Pay(BonusType.Common);
        ShowSlider();
    }
}
