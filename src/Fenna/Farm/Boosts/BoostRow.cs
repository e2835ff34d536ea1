namespace Fenna.Farm;

/// <summary>A boost or seed pack in the shop, with the button that buys or uses it.</summary>
public sealed class BoostRow : Component
{
    public static readonly Vec2 RowSize = (570, 108);
    public static readonly Vec2 IconPlace = (-226, 6);
    public static readonly Vec2 ButtonPlace = (180, 2);

    private readonly CountBadge badge;
    private readonly Label? value;

    public BoostRow(Boost boost, Button button)
    {
        Boost = boost;
        Size = RowSize;
        Add(new Tile(RowSize));
        Add(new RewardIcon(boost.Art, boost.IsSeedPack ? "" : boost.FactorText, 80)).At(IconPlace);
        badge = Add(new CountBadge()).At(IconPlace + (38, 24)).Scaled(0.8f).Hidden();
        var words = Add(new MultiLanguage(boost.Description, TextStyles.Ink(27), (240, boost.IsSeedPack ? 40 : 84)));
        words.At(-42, boost.IsSeedPack ? 24 : 4);
        value = boost.IsSeedPack ? Add(new Label("", TextStyles.Gold(32), (240, 42))).At(-42, -16) : null;
        Add(button).At(ButtonPlace);
        Finger = Add(new PointingHand(40, 64)).At(ButtonPlace + (66, -10)).Hidden();
    }

    public Boost Boost { get; }

    public PointingHand Finger { get; }

    /// <summary>How many the player owns.</summary>
    public int Count
    {
        get => badge.Count;
        set => (badge.Count, badge.Active) = (value, true);
    }

    /// <summary>Shows what a seed pack holds for a farm of this output.</summary>
    public void ShowValue(BigNum output) => value?.Text = Boost.Seeds(output).GetString();
}
