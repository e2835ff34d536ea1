namespace Fenna.Play;

/// <summary>The player's lives: one comes back every half hour of device time, up to a maximum.</summary>
public sealed class LivesModel : BaseSingleton<LivesModel>
{
    public const int maxLivesLimited = 8;
    public const int RefillSeconds = 1800;

    private const int FirstMaxLives = 5;
    private const int NoRefill = -1;
    private const string MaxKey = "max_lives";
    private const string CurrentKey = "current_lives";
    private const string StampKey = "lives_last_used_time";

    private static readonly UnlimitedPeriod Unlimited = new("lives_unlimited_end_time");

    public LivesModel()
    {
        if (Stamp == DateTime.MinValue)
            Fill();
        else
            CatchUp();
    }

    /// <summary>Seconds counted in the running refill period; -1 when none runs.</summary>
    public int passedSeconds { get; private set; }

    public int MaxLives
    {
        get => Run.Settings.GetInt(MaxKey, FirstMaxLives, FirstMaxLives, maxLivesLimited);
        set => Run.Settings.SetInt(MaxKey, value);
    }

    /// <summary>A saved count beyond the maximum or below none reads as none; the refill brings lives back.</summary>
    public int CurrentLives
    {
        get => Run.Settings.GetInt(CurrentKey, 0, 0, MaxLives);
        set => Run.Settings.SetInt(CurrentKey, value);
    }

    public bool IsFull => CurrentLives >= MaxLives;

    /// <summary>A level may be started: a life is left, or lives are unlimited.</summary>
    public bool CanPlay => CurrentLives > 0 || GetUnlimitedLeftTime() > 0;

    public int SecondsToNextLife => RefillSeconds - Math.Max(passedSeconds, 0);

    private static DateTime Stamp
    {
        get => Run.Settings.GetStamp(StampKey);
        set => Run.Settings.SetStamp(StampKey, value);
    }

    /// <summary>Takes a life, also while lives are unlimited; false when none is left.</summary>
    public bool SubtracALife()
    {
        if (CurrentLives <= 0)
            return false;
        // A refill counts from the loss that starts it.
        bool startsRefill = IsFull;
        CurrentLives--;
        if (startsRefill)
            StartRefill();
        return true;
    }

    /// <summary>Lives above the maximum are lost.</summary>
    public void AddLives(int lives)
    {
        if (CurrentLives + lives >= MaxLives)
            Fill();
        else
            CurrentLives += lives;
    }

    public void AddMaxLives()
    {
        if (MaxLives >= maxLivesLimited)
            return;
        MaxLives++;
        Fill();
    }

    /// <summary>Counts the time in which the game was closed or in the background.</summary>
    public void CatchUp()
    {
        if (Stamp == DateTime.MinValue)
            return;
        if (Run.DeviceTime < Stamp)
        {
            // The clock was set back. Rather than count negative time, the period goes on from what this run has
            // counted of it, which at a start is nothing.
            Stamp = Run.DeviceTime.AddSeconds(-passedSeconds);
            return;
        }
        passedSeconds = (int)Math.Clamp((Run.DeviceTime - Stamp).TotalSeconds, passedSeconds, int.MaxValue);
        CollectRefills();
    }

    public void TimePassOneSeconds()
    {
        if (IsFull)
            return;
        passedSeconds++;
        CollectRefills();
    }

    public long GetLivesLastUsedTime() => Stamp.Ticks;

    public long GetUnlimitedEndTime() => Unlimited.End.Ticks;

    public int GetUnlimitedLeftTime() => Unlimited.SecondsLeft;

    public void AddUnlimitedLivesTime(int seconds) => Unlimited.Extend(seconds);

    private void StartRefill()
    {
        passedSeconds = 0;
        Stamp = Run.DeviceTime;
    }

    private void CollectRefills()
    {
        int periods = passedSeconds / RefillSeconds;
        if (periods == 0)
            return;
        Stamp = Stamp.AddSeconds(periods * RefillSeconds);
        passedSeconds %= RefillSeconds;
        AddLives(periods);
    }

    private void Fill()
    {
        CurrentLives = MaxLives;
        Stamp = DateTime.MinValue;
        passedSeconds = NoRefill;
    }
}
