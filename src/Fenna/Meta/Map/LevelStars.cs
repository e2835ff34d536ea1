namespace Fenna.Meta;

/// <summary>The stars won in a level, along the lower rim of its button.</summary>
public sealed class LevelStars : Component
{
    private static readonly (Vec2 Place, float Turn)[] Spots = [((-31, -30), -18), ((0, -39), 0), ((31, -30), 18)];

    private readonly Sprite[] objStars;

    public LevelStars() =>
        objStars = [.. Spots.Select(spot => Add(new Sprite("icons/star", 36)).At(spot.Place).Rotated(spot.Turn))];

    public int StarCount
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in objStars.Index())
                star.Active = index < value;
        }
    }
}
