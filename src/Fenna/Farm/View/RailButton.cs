namespace Fenna.Farm;

/// <summary>A round button on the farm's shelf, with room for a countdown and a pointing hand.</summary>
public sealed class RailButton : IconButton
{
    private const float Diameter = 100;

    private readonly Sprite pill;
    private readonly Label textTime;

    public RailButton(string name, string icon, Action tapped, GameColor color)
        : base(name, icon, tapped, Diameter, color, round: true)
    {
        Icon.Size = Diameter * 0.78f;
        pill = Add(new Sprite("ui/pill_dark", (110, 44))).At(0, -48).Hidden();
        textTime = pill.Add(new Label("", new TextStyle(23, Palette.Paper), (100, 28)));
        Finger = Add(new PointingHand(-25, 68)).At(-14, -40).Hidden();
        Finger.Attach(new TakesTurns());
    }

    public PointingHand Finger { get; }

    /// <summary>Shows a time left in the given form, or nothing once it is over.</summary>
    public void ShowCountdown(float seconds, Func<float, string> format)
    {
        pill.Active = seconds > 0;
        textTime.Text = format(seconds);
    }
}
