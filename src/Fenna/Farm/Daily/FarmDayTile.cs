/*
 * Draws one day of the reward cycle. The constructor fixes the size and the boost icons, and Show
 * restyles the tile on each refresh from the model's current index, so the tile remembers nothing
 * but its own day.
 */
namespace Fenna.Farm;

/// <summary>One day of the farm reward, as wide as its boosts need.</summary>
public sealed class FarmDayTile : Component
{
    public static readonly Vec2 Pitch = (186, 202);

    private static readonly TextStyle DayStyle = new(28, Color.Hex(0xA5701B));
    private static readonly TextStyle TodayStyle = new(28, Color.Hex(0xF33F34));
    private static readonly Color Reached = Color.Hex(0xFFEFA8);

    private readonly int day;
    private readonly Tile bottom;
    private readonly Sprite frame;
    private readonly Sprite check;
    private readonly MultiLanguage caption;

    public FarmDayTile(int day, Boost[] boosts)
    {
        this.day = day;
        // One boost gives 176 by 192, three give 548 by 192. Widening the pitch before taking off
        // the gap of 10 makes a wide tile line up with three columns.
        var size = Pitch * new Vec2(boosts.Length, 1) - 10;
        bottom = Add(new Tile(size));
        frame = Add(new Sprite("ui/frame:orange", size + 8));
        caption = Add(new MultiLanguage("", DayStyle, (size.X - 24, 40))).At(0, 64);
        var row = Add(new Row(150)).At(0, -10);
        foreach (var boost in boosts)
            row.Add(new RewardIcon(boost.Art, boost.FactorText, 104));
        check = Add(new Sprite("icons/check", 64)).At(size.X / 2 - 32, 4);
    }

    public void Show(int current, bool isDue)
    {
        bool isToday = day == current;
        // Today counts as reached even before its reward is collected.
        bottom.Tint = day <= current ? Reached : Color.White;
        frame.Active = isToday;
        check.Active = day < current || (isToday && !isDue);
        caption.Style = isToday ? TodayStyle : DayStyle;
        // Days count from 0 in code and from 1 on screen, so day 2 reads as 3.
        caption.Text = isToday ? TextId.Today : Phrase.Join(TextId.Day, FormattableString.Invariant($"{day + 1}"));
    }
}
