namespace Fenna.Meta;

/// <summary>A scrolling list of the player and the rivals.</summary>
public sealed class Leaderboard : Component
{
    private const float RowPitch = 96;

    private readonly ScrollView scrollRect;
    private readonly List<RankItem> rankItems = [];

    public Leaderboard(int rivals, float height, string countIcon)
    {
        Vec2 size = (RankItem.RowSize.X + 20, height);
        Add(new Inset(size + (0, 14)));
        scrollRect = Add(new ScrollView(size, ScrollDirection.Down) { ContentLength = (rivals + 1) * RowPitch });
        scrollRect.DragBegan += KillTweens;
        for (int place = 0; place <= rivals; place++)
            rankItems.Add(scrollRect.Content.Add(new RankItem(place, countIcon)).At(0, -(place + 0.5f) * RowPitch));
    }

    public RankItem this[int place] => rankItems[place];

    /// <summary>Puts a rival on the place of its number, or on the next if the player stands above.</summary>
    public void Seat(int number, GamePlayer rival, int userIndex, IReadOnlyList<int> counts)
    {
        int place = number < userIndex ? number : number + 1;
        rankItems[place].ShowRival(rival, counts[place]);
    }

    /// <summary>Scrolls between two heights, where 1 is the top of the list, unless the player takes over.</summary>
    public void Glide(float from, float to, float seconds)
    {
        KillTweens();
        from = Math.Clamp(from, 0, 1);
        ScrollTo(from);
        Animate(from, to, seconds, ScrollTo);
    }

    private void ScrollTo(float height) => scrollRect.NormalizedPosition = 1 - height;
}
