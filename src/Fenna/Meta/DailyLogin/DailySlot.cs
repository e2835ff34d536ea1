/*
 * Draws one day of the ladder in a state that depends only on the arguments of Show. The
 * constructor builds the parts for all states once, and Show switches them on and off, so it can
 * be called again whenever the day or the collected flag changes. GiftArt also serves the reveal,
 * which keeps the box there the same as the one in the slot.
 */
namespace Fenna.Meta;

/// <summary>One day of the login ladder: a wrapped gift until the day has come, then what it held.</summary>
public sealed class DailySlot : Component
{
    private static readonly Color DayColor = Color.Hex(0xA5701B);
    private static readonly Color TodayColor = Color.Hex(0xF33F34);

    private readonly int day;
    private readonly Sprite background;
    private readonly Sprite border;
    private readonly MultiLanguage daysText;
    private readonly Sprite rewardsVariety;
    private readonly Row icons;

    public DailySlot(int day, Vec2 size)
    {
        this.day = day;
        background = Add(new Sprite("events/plate", size));
        border = Add(new Sprite("events/today_border", size + 10));
        daysText = Add(new MultiLanguage("", TextStyles.Body, (size.X - 30, 38))).At(0, size.Y / 2 - 30);
        rewardsVariety = Add(new Sprite(GiftArt(day, "closed"), 130)).At(0, -16);

        var rewards = DailyLoginModel.RewardsOf(day).Entries;
        // Icons share the width less a margin of 24, up to 100 each. In a slot 176 wide, one
        // reward gets 100 and two get 76, with the pitch also cut to 76 so that the row still
        // fits.
        float iconSize = Math.Min(100, (size.X - 24) / rewards.Count);
        icons = Add(new Row(Math.Min(iconSize * 1.3f, (size.X - 24) / rewards.Count))).At(0, -14);
        foreach (var reward in rewards)
            icons.Add(new GameItems(reward.Item, iconSize));
        Check = Add(new Sprite("icons/check", 56)).At(size.X / 2 - 28, 34 - size.Y / 2);
    }

    public Sprite Check { get; }

    /// <summary>A day's box, "closed" or "open": six in the game's colours, and a grand one for the last day.</summary>
    public static string GiftArt(int day, string state) => day < DailyLoginModel.Days
        ? Palette.Colored($"events/gift_{state}", (GameColor)day)
        : $"events/gift_grand_{state}";

    public void Show(int today, bool isTodayCollected)
    {
        bool isToday = day == today;
        background.Art = day <= today ? "events/plate_gold" : "events/plate";
        border.Active = isToday;
        daysText.Text = isToday ? TextId.Today : Phrase.Join(TextId.Day, day.ToString(CultureInfo.InvariantCulture));
        daysText.Style = new TextStyle(28, isToday ? TodayColor : DayColor);
        // Today's check is on even before the gift is collected, because the panel animates it
        // ahead of the reveal; the icons wait for the collected flag.
        Check.Active = day <= today;
        rewardsVariety.Active = day > today;
        icons.Active = day < today || (isToday && isTodayCollected);
    }
}
