namespace Fenna.Shop;

/// <summary>A round button for a map's side rail: a picture over a one-line caption.</summary>
public sealed class OfferButton : Button
{
    private static readonly Vec2 CaptionSize = (108, 32);

    public OfferButton(string name, string art, Action? tapped)
        : base(name, SideRail.ButtonSize, tapped)
    {
        Add(SideRail.Backing());
        Icon = Add(new Sprite(art, 88)).At(0, 10);
        Caption = Add(new Sprite("ui/pill_dark", CaptionSize)).At(0, -46)
            .Add(new MultiLanguage("", new TextStyle(20, Color.White), CaptionSize - (16, 4)));
    }

    public static Vec2 BadgePlace => (38, 42);

    public Sprite Icon { get; }
    public MultiLanguage Caption { get; }
}
