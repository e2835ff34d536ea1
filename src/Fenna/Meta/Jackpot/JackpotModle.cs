namespace Fenna.Meta;

/// <summary>The pinball event: its free drops, their 48-hour timer and the state of its board.</summary>
public sealed partial class JackpotModle() : TimedEventModel<JackpotModle>("Jackpot_leftTime", 48 * EventWindow.Hour)
{
    public const int validLevelCount = 13;

    /// <summary>The gems that a drop costs when no free one is left.</summary>
    public const int dropGold = 35;

    private const int WelcomeDrops = 2;
    private const string FreeDropsKey = "JackpotFreeTimes";
    private const string FirstPlayKey = "FirstPlayJackpot";
    private const string DropCountKey = "JackpotDropCount";
    private const string LastPrizeKey = "JackpotBonusType";
    private const string OwedDropKey = "JackpotDropOwed";
    private const string OwedStartKey = "JackpotDropStart";

    private readonly SettingsStore settings = Run.Settings;

    public event Action? OnChnageJackpotType;

    public event Action? OnChangeFreeTimes;

    public event Action? OnPassOneSecond { add => actioStatusChanged += value; remove => actioStatusChanged -= value; }

    /// <summary>The slot in which the last ball landed.</summary>
    public BonusType bonusType { get; set; }

    public JackpotType JackpotType
    {
        get;
        set
        {
            field = value;
            OnChnageJackpotType?.Invoke();
        }
    }

    /// <summary>The first time that the answer is yes, it comes with the welcome drops.</summary>
    public override bool IsValid()
    {
        if (LevelDataManager.Instance.OpenLevelsCount < validLevelCount)
            return false;

        if (GetFirstPlay())
        {
            AddUpFromZero(FreeDropsKey, WelcomeDrops);
            SetFirstPlay(false);
        }

        return true;
    }

    public bool GetFirstPlay() => settings.GetInt(FirstPlayKey) >= 0;

    public void SetFirstPlay(bool isFirst) => settings.SetInt(FirstPlayKey, isFirst ? 1 : -1);

    public int GetFreeCount() => settings.GetCount(FreeDropsKey);

    public void ChangeFreeCount(int count)
    {
        AddUpFromZero(FreeDropsKey, count);
        OnChangeFreeTimes?.Invoke();
    }

    /// <summary>The seconds until a player without free drops gets one.</summary>
    public int GetNextJackpotTime() => TimeLeftWhileValid;

    public void ChangeJackpotTime() => window.StartNow();

    public BonusType GetJackpotBonusType() => (BonusType)settings.GetInt(LastPrizeKey);

    public void ChangeJackpotBonusType(BonusType kind) => settings.SetInt(LastPrizeKey, (int)kind);

    /// <summary>Saved with the drop's payment: the start that its fall follows from.</summary>
    public void OweDrop(DropStart start)
    {
        settings.DeleteKey(OwedDropKey);
        settings.SetString(OwedStartKey, start.ToString());
    }

    /// <summary>The slot that the owed drop's ball falls to, once it is known.</summary>
    public void OweSlot(BonusType kind)
    {
        settings.DeleteKey(OwedStartKey);
        settings.SetInt(OwedDropKey, (int)kind);
    }

    /// <summary>
    /// Grants the prize of a drop that has landed, or that a stop cut short, in the frame that clears the debt, and
    /// hands back its announcement. A drop whose slot is not known yet is worked out from its start.
    /// </summary>
    public Action PayOwedDrop(Func<DropStart, BonusType> workOut)
    {
        BonusType kind;
        if (settings.HasKey(OwedDropKey))
        {
            // A slot that no drop could have been owed is read as the least one: the drop was paid for all the same.
            kind = (BonusType)settings.GetInt(
                OwedDropKey, (int)BonusType.Common, (int)BonusType.Common, (int)BonusType.Uncommon2);
        }
        else if (settings.HasKey(OwedStartKey))
            kind = DropStart.Parse(settings.GetString(OwedStartKey)) is { } start ? workOut(start) : BonusType.Common;
        else
            return () => { };

        settings.DeleteKey(OwedDropKey);
        settings.DeleteKey(OwedStartKey);
        ChangeJackpotBonusType(kind);
        return JackpotPrizes.Grant(kind);
    }

    public int GetJackpotDropCount() => settings.GetCount(DropCountKey);

    /// <summary>Adds to the drops made.</summary>
    public void SetJackpotDropCount(int count) => AddUpFromZero(DropCountKey, count);

    private void AddUpFromZero(string key, int count) =>
        settings.SetInt(key, Math.Max(0, settings.GetCount(key) + count));
}
