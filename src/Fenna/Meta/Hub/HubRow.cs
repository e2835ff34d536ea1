namespace Fenna.Meta;

/// <summary>One event in the hub: picture, name, a line about it, a countdown and the button that opens it.</summary>
public class HubRow : Component
{
    public const float Pitch = 188;

    public HubRow(string buttonName, string icon, int title, int description, Action open)
    {
        Add(new Sprite("events/plate", (584, Pitch - 10)));
        Add(new Sprite("events/plate_blue", 136)).At(-210, 3).Add(new Sprite(icon, 112)).At(0, 4);
        Add(new MultiLanguage(title, TextStyles.Ink(30) with { Align = TextAlign.Left }, (400, 42))).At(72, 54);
        textDescription = Add(new MultiLanguage(description, TextStyles.Note with { Align = TextAlign.Left }, (232, 94)))
            .At(-12, -20);
        countdown = Add(new CountdownPill(160)).At(196, 10).Hidden();
        buttonOpen = Add(new TextButton(buttonName, TextId.Open, open, (164, 62))).At(194, -44);
        objTips = buttonOpen.Add(new AlertBadge()).At(72, 26).Scaled(0.8f).Hidden();
    }

    public MultiLanguage textDescription { get; }

    public CountdownPill countdown { get; }

    public TextButton buttonOpen { get; }

    public AlertBadge objTips { get; }

    public static void OpenPanel(UIPanelType panel)
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(panel);
    }

    protected void ShowTimeLeft(int seconds)
    {
        countdown.Active = seconds > 0;
        countdown.Text = Utility.GetWatchString(seconds);
    }
}
