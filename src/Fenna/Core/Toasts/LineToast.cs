/*
 * Shows one line of text that openers leave in contentString before the panel opens. Toast.OnEnter
 * calls RefreshContent, which copies it into the label.
 */
namespace Fenna.Core;

/// <summary>A toast of one line on a dark slip.</summary>
public abstract class LineToast<T> : Toast where T : LineToast<T>
{
    private readonly MultiLanguage textContent;

    protected LineToast(string? clip, float y) : base(clip)
    {
        Body.At(0, y).Add(new Sprite("ui/toast", (660, 132)));
        Body.Add(new Sprite("ui/button_round:orange", 76)).At(-266, 3).Add(new Sprite("icons/alert", 46)).At(0, 3);
        textContent = Body.Add(new MultiLanguage("", new TextStyle(34, Palette.Paper), (510, 98))).At(46, 3);
    }

    /// <summary>
    /// Message is nested in a generic class, so each toast type T has its own stored text and
    /// cannot overwrite another's.
    /// </summary>
    public static Phrase contentString { get => Run.State<Message>().Text; set => Run.State<Message>().Text = value; }

    public override void RefreshContent() => textContent.Text = contentString;

    private sealed class Message
    {
        public Phrase Text { get; set; }
    }
}
