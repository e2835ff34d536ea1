namespace Fenna.Meta;

/// <summary>One of the map's pictures, with the places on it, measured from the middle of its lower edge.</summary>
public sealed record MapPage(string Art, Vec2[] Buttons, (string Art, Vec2 Place, float Size)[] Landmarks)
{
    public const int Height = 2048;

    /// <summary>Each picture overlaps its neighbours a little, so that no seam shows at any scale.</summary>
    private const int Overlap = 4;

    /// <summary>The picture and its buildings, behind every button of this page and the next.</summary>
    public Node BuildScenery()
    {
        var page = new Node(Art);
        page.Add(new Sprite(Art, (Stage.Width, Height + Overlap))).At(0, Height / 2).Node.Order = -2;
        foreach (var (art, place, size) in Landmarks)
            page.Add(new Sprite($"farm/{art}", size)).At(place).Node.Order = -1;
        return page;
    }
}
