/*
 * Lays out one row of the events hub and exposes the parts that change, for the row's owner or a
 * subclass to set. The countdown and the badge start hidden, so a row that uses neither needs no
 * code for them.
 */
namespace Fenna.Meta;

/// <summary>One event in the hub: picture, name, a line about it, a countdown and the button that opens it.</summary>
public class HubRow : Component
{
    /// <summary>
    /// UIPowerUps also spaces its column and sizes its card by this, so a change here moves the
    /// whole hub.
    /// </summary>
    public const float Pitch = 188;

    public HubRow(string buttonName, string icon, int title, int description, Action open)
    {
        // Ten less than the pitch, which leaves a gap between neighbouring plates: 188 - 10 = 178.
        Add(new Sprite("events/plate", (584, Pitch - 10)));
        Add(new Sprite("events/plate_blue", 136)).At(-210, 3).Add(new Sprite(icon, 112)).At(0, 4);
        Add(new MultiLanguage(title, TextStyles.Ink(30) with { Align = TextAlign.Left }, (396, 42))).At(74, 58);
        var note = TextStyles.Note with { Align = TextAlign.Left };
        textDescription = Add(new MultiLanguage(description, note, (226, 94))).At(-8, -18);
        countdown = Add(new CountdownPill(160)).At(198, 12).Hidden();
        buttonOpen = Add(new TextButton(buttonName, TextId.Open, open, (164, 62))).At(194, -46);
        objTips = Add(new AlertBadge()).At(-154, 60).Hidden();
    }

    public MultiLanguage textDescription { get; }

    public CountdownPill countdown { get; }

    public TextButton buttonOpen { get; }

    public AlertBadge objTips { get; }

    protected void ShowTimeLeft(int seconds)
    {
        // At 0 or below the pill is hidden, though its text is still set.
        countdown.Active = seconds > 0;
        countdown.Text = Utility.GetWatchString(seconds);
    }
}
