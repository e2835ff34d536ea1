using static System.FormattableString;

namespace Fenna.Meta;

// The made-up previous winner and the button that congratulates them. Both go by the device's clock.
public sealed partial class JackpotModle
{
    /// <summary>The presses of the good button that pay its reward.</summary>
    public const int JackpotFulllGoodCount = 5;

    public const int NoWinner = -1;

    private const int LeastCooldownHours = 2;
    private const int MostCooldownHours = 5;
    private const int MostWinnerAgeMinutes = 4;
    private const int DaysInLongestYear = 366;
    private const string GoodCountKey = "JackpotGoodCount";

    // Despite its name this key holds the day of the year; the year is not saved.
    private const string GoodDayKey = "JackpotGoodTimeYear";
    private const string GoodHourKey = "JackpotGoodTimeHour";
    private const string GoodMinuteKey = "JackpotGoodTimeMinute";
    private const string GoodSecondKey = "JackpotGoodTimeSecond";
    private const string WinnerIsCurrentKey = "isChangeInformation";
    private const string WinnerIconKey = "JackpotPreviousWinnerIcon";
    private const string WinnerNameKey = "JackpotPreviousWinnerName";
    private const string WinnerHourKey = "JackpotWinnerTimeHour";
    private const string WinnerMinuteKey = "JackpotWinnerTimeMinute";

    private static readonly string[] winnerName =
    [
        "Alba", "Bruno", "Cleo", "Dario", "Edda", "Felix", "Greta", "Hugo", "Ines", "Jonas",
        "Kira", "Lenny", "Mina", "Nico", "Oona", "Pablo", "Quinn", "Rosa", "Sami", "Tilda",
        "Uma", "Viggo", "Wren", "Xavi", "Yara", "Zeno", "Amir", "Bea", "Kenji", "Lulu",
    ];

    public event Action? OnChangeJackpotWinnerInformation;

    public int GetJackpotGoodCount() => settings.GetInt(GoodCountKey, 0, 0, JackpotFulllGoodCount);

    public void SetJackpotGoodCount(int value) => settings.SetInt(GoodCountKey, value);

    public void ChangeJackpotGoodCount(int value) =>
        SetJackpotGoodCount(Math.Min(GetJackpotGoodCount() + value, JackpotFulllGoodCount));

    /// <summary>Counts a press of the good button and starts its cooldown.</summary>
    /// <returns>Whether this press has filled the counter, which then starts again.</returns>
    public bool Congratulate()
    {
        ChangeJackpotGoodCount(1);
        ChangeJacpotGoodTime(Run.Random.Range(LeastCooldownHours, MostCooldownHours + 1));
        ChangeInformation(false);
        if (GetJackpotGoodCount() < JackpotFulllGoodCount)
            return false;

        SetJackpotGoodCount(0);
        return true;
    }

    public void ChangeJacpotGoodTime(int hours)
    {
        var now = Run.DeviceTime;
        settings.SetInt(GoodDayKey, now.DayOfYear);
        settings.SetInt(GoodHourKey, now.Hour);
        settings.SetInt(GoodMinuteKey, now.Minute);
        settings.SetInt(GoodSecondKey, now.Second + hours * EventWindow.Hour);
    }

    /// <summary>The seconds of cooldown left; 0 or less when it is over.</summary>
    public int GetJackpotGoodTime()
    {
        // A part that no press could have saved reads as now's, as an absent one does: it adds no wait.
        var now = Run.DeviceTime;
        int left = (settings.GetInt(GoodDayKey, now.DayOfYear, 1, DaysInLongestYear) - now.DayOfYear) * EventWindow.Day
            + (settings.GetInt(GoodHourKey, now.Hour, 0, 23) - now.Hour) * EventWindow.Hour
            + (settings.GetInt(GoodMinuteKey, now.Minute, 0, 59) - now.Minute) * 60
            + settings.GetInt(GoodSecondKey, now.Second, 0, 59 + MostCooldownHours * EventWindow.Hour) - now.Second;

        // An end that is further off than any cooldown lasts was saved last year.
        int daysLastYear = DateTime.IsLeapYear(now.Year - 1) ? 366 : 365;
        return left > MostCooldownHours * EventWindow.Hour ? left - daysLastYear * EventWindow.Day : left;
    }

    /// <summary>Whether the stored winner is current, or a new one is due.</summary>
    public bool GetChangeInformation() => settings.GetInt(WinnerIsCurrentKey) > 0;

    public void ChangeInformation(bool isCurrent) => settings.SetBool(WinnerIsCurrentKey, isCurrent);

    /// <summary>Brings on a new winner once the last has been congratulated and the cooldown is over.</summary>
    public void RenewWinnerIfDue()
    {
        bool isCooledDown = GetJackpotGoodTime() <= 0;
        if (GetChangeInformation() || (!isCooledDown && GetJackpotWinnerIcon() != NoWinner))
            return;

        if (isCooledDown)
            SetJackpotWinnerTime();
        ChangeInformation(true);
        ChangeJackpotPreviousWinner(Run.Random.Range(0, Portraits.AvatarCount), Run.Random.Pick(winnerName));
    }

    public void ChangeJackpotPreviousWinner(int icon, string name)
    {
        settings.SetInt(WinnerIconKey, icon);
        settings.SetString(WinnerNameKey, name);
        OnChangeJackpotWinnerInformation?.Invoke();
    }

    public int GetJackpotWinnerIcon() => settings.GetInt(WinnerIconKey, NoWinner);

    public string GetJackpotWinnerName() => settings.GetString(WinnerNameKey);

    public void SetJackpotWinnerTime()
    {
        var now = Run.DeviceTime;
        settings.SetInt(WinnerHourKey, now.Hour);
        settings.SetInt(WinnerMinuteKey, now.Minute - Run.Random.Range(1, MostWinnerAgeMinutes + 1));
    }

    /// <summary>How long ago the winner won, by the time of day alone.</summary>
    public string GetJackpotWinnerTime()
    {
        var now = Run.DeviceTime;
        int minutes = Math.Abs((now.Hour - settings.GetInt(WinnerHourKey, now.Hour, 0, 23)) * 60
            + now.Minute - settings.GetInt(WinnerMinuteKey, now.Minute - 1, -MostWinnerAgeMinutes, 59));
        // English keeps the game's own short words; the others count the minutes or hours in their own forms.
        if (Language.currentLanguage != Language.English)
        {
            return minutes >= 60
                ? Counted.Say(minutes / 60, TextId.HoursAgo, Language.currentLanguage)
                : Counted.Say(minutes, TextId.MinutesAgo, Language.currentLanguage);
        }
        return minutes >= 60 ? Invariant($"{minutes / 60} hour ago") : Invariant($"{minutes} min ago");
    }
}
