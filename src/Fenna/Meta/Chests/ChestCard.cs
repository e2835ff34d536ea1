/*
 * Shows a reward's icon and amount, and plays the flight from the chest in OnEnable. Setting
 * Reward only changes what the card shows; hiding and showing the card again is what replays the
 * flight.
 */
namespace Fenna.Meta;

/// <summary>A reward on a card that spins out of the chest to its place whenever it is shown.</summary>
public sealed class ChestCard : Component
{
    private const float FlightSeconds = 0.55f;

    private readonly Vec2 from;
    private readonly Vec2 to;
    private readonly GameItems icon;
    private readonly Label count;

    public ChestCard(Vec2 from, Vec2 to)
    {
        (this.from, this.to) = (from, to);
        Add(new Shine(300));
        Add(new Sprite("ui/plate", (180, 220)));
        icon = Add(new GameItems(size: 112)).At(0, 30);
        count = Add(new Label("", TextStyles.Ink(42), (150, 50))).At(0, -58);
    }

    public (GameItem Item, int Count) Reward
    {
        get;
        set
        {
            field = value;
            icon.GameItem = value.Item;
            count.Text = $"+{value.Count}";
        }
    }

    protected override void OnEnable()
    {
        // Place and size are put back first, because an earlier flight left the card at its goal
        // in full size.
        this.At(from).Scaled(0.2f);
        MoveTo(to, FlightSeconds).Eased(Ease.OutBack);
        ScaleTo(1, FlightSeconds).Eased(Ease.OutBack);
        // One full turn ends at 0 just as the move and the scaling end, so the card lands facing
        // front.
        Animate(360, 0, FlightSeconds, turn => Node.RotationY = turn);
    }
}
