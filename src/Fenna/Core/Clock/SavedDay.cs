namespace Fenna.Core;

/// <summary>A calendar day saved as its year and its day of the year, under two keys.</summary>
public readonly record struct SavedDay(string YearKey, string DayKey)
{
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    /// <summary>The day saved; null if none is, or if what is saved names no day.</summary>
    public DateTime? Day
    {
        get
        {
            int year = Run.Settings.GetInt(YearKey, 0, DateTime.MinValue.Year, DateTime.MaxValue.Year);
            int day = Run.Settings.GetInt(DayKey, 0, 1, 366);
            return year == 0 || day == 0 || day > (DateTime.IsLeapYear(year) ? 366 : 365)
                ? null
                : new DateTime(year, 1, 1).AddDays(day - 1);
        }
    }

    /// <summary>
    /// Whether the saved day is gone by at a moment: no day is saved, it came before, or it lies further ahead than
    /// the day after, which only a wrong clock could have saved. A clock set back by a day, as to and fro over a
    /// midnight, is still on the saved day.
    /// </summary>
    public bool IsOver(DateTime now) => Day is not { } day || day < now.Date || WasSavedByAWrongClock(now);

    /// <summary>Whether the saved day lies further ahead of a moment than a day.</summary>
    public bool WasSavedByAWrongClock(DateTime now) => Day is { } day && day.LiesBeyond(now.Date, OneDay);

    public void Write(DateTime moment)
    {
        Run.Settings.SetInt(YearKey, moment.Year);
        Run.Settings.SetInt(DayKey, moment.DayOfYear);
    }
}
