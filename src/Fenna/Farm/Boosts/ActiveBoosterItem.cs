/*
 * Builds a shop row for one boost type, whose pill RefreshContent fills from that type's saved
 * timer by way of TimeText.
 */
namespace Fenna.Farm;

/// <summary>A running boost in the shop, with its countdown.</summary>
public sealed class ActiveBoosterItem : FarmWidget
{
    private readonly CountdownPill textTime;

    public ActiveBoosterItem(BOOSTER_TYPE type)
    {
        // Made without a duration, so Seconds must not be read from it: the index would lie past
        // that table's seven entries.
        var boost = new Boost(boosterType = type);
        Size = BoostRow.RowSize;
        Add(new Tile(Size)).Tinted(Color.Hex(0xE2FFC4));
        Add(new Sprite(boost.Art, 84)).At(BoostRow.IconPlace).Pulsing();
        Add(new Label(boost.FactorText, TextStyles.Gold(48))).At(-42, 4);
        textTime = Add(new CountdownPill()).At(BoostRow.ButtonPlace);
    }

    public BOOSTER_TYPE boosterType { get; }

    /// <summary>The two largest units that are not 0: "35d 5h ", "59m 59s ".</summary>
    public static string TimeText(double seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        (int Count, char Unit)[] parts =
            [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm'), (time.Seconds, 's')];
        // Zeros drop out before two units are taken, so 3605 seconds give "1h 5s ".
        return string.Concat(parts.Where(part => part.Count > 0).Take(2)
            .Select(part => FormattableString.Invariant($"{part.Count}{part.Unit} ")));
    }

    /// <summary>
    /// At least one second is shown, as 0 would give an empty text.
    /// </summary>
    public override void RefreshContent() =>
        textTime.Text = TimeText(Math.Max(1, BoosterDataManager.Instance.GetBoosterLeftTime(boosterType)));
}
