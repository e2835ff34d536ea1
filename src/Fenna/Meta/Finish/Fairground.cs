namespace Fenna.Meta;

/// <summary>The farmyard, decked out for a party, in which a level's result is told.</summary>
public sealed class Fairground : Component
{
    /// <summary>From back to front. They keep to the edges, which the panels leave free.</summary>
    private static readonly (string Name, Vec2 Place, float Size)[] Landmarks =
    [
        ("windmill", (250, 300), 260), ("barn", (-230, 270), 250), ("hives", (280, -60), 170),
        ("scarecrow", (-285, -50), 190), ("hay", (-240, -420), 230), ("cart", (235, -420), 250),
    ];

    public Fairground()
    {
        Add(new Sprite("play/fairground", (Stage.Width, Stage.Height)));
        foreach (var (name, place, size) in Landmarks)
            Add(new Sprite($"farm/landmarks/{name}", size)).At(place);
    }
}
