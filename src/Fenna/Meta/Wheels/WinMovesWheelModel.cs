namespace Fenna.Meta;

/// <summary>The wheel offered when the moves run out: one free spin every 48 hours.</summary>
public sealed class WinMovesWheelModel() : TimedEventModel<WinMovesWheelModel>(SpinTimeKey, 48 * EventWindow.Hour)
{
    public const int openLevel = 1;

    private const string SpinTimeKey = "win_move_spin_time";

    // What a spin that won moves cost, until they are played on: the gems, or the free spin's stamp before it.
    private const string HeldGemsKey = "win_move_held_gems";
    private const string HeldStampKey = "win_move_held_stamp";

    // The sector of a paid spin whose booster is still to be granted.
    private const string OwedSectorKey = "win_move_owed_sector";

    private readonly SettingsStore settings = Run.Settings;

    public override bool IsValid() =>
        TimeManager.Instance.isNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= openLevel;

    /// <summary>0 means that the next spin is free.</summary>
    public int GetNextSpinTime() => window.TimeLeft;

    /// <summary>The next free spin comes 48 hours after this one was tapped.</summary>
    public void SaveSpinTime(DateTime spunAt) => window.StartAt(spunAt);

    /// <summary>
    /// In the frame that takes the price of a spin that draws moves: keeps what gives it back should the moves never
    /// be played, as when the game stops before play goes on.
    /// </summary>
    public void HoldPriceOfMoves(bool isFree, int gems)
    {
        ForgetHeldPrice();
        if (isFree)
            settings.SetString(HeldStampKey, settings.HasKey(SpinTimeKey) ? settings.GetString(SpinTimeKey) : "");
        else
            settings.SetInt(HeldGemsKey, gems);
    }

    public void OweSector(int sector) => settings.SetInt(OwedSectorKey, sector);

    public void ForgetOwedSector() => settings.DeleteKey(OwedSectorKey);

    /// <summary>The sector owed, cleared; one outside the wheel's reads as its first.</summary>
    public int? TakeOwedSector(int sectors)
    {
        if (!settings.HasKey(OwedSectorKey))
            return null;
        int sector = settings.GetInt(OwedSectorKey, 0, 0, sectors - 1);
        ForgetOwedSector();
        return sector;
    }

    /// <summary>The moves were played on, or the player let them go.</summary>
    public void ForgetHeldPrice()
    {
        settings.DeleteKey(HeldGemsKey);
        settings.DeleteKey(HeldStampKey);
    }

    /// <summary>
    /// At a start, where no level goes on: moves won in the last launch and never played give back their price. A
    /// damaged price reads as a spin's, the only one ever held.
    /// </summary>
    public void GiveBackHeldPrice()
    {
        if (settings.HasKey(HeldGemsKey))
        {
            int price = UIWinMovesWheel.SpinPrice;
            DataManager.Instance.ChangeGemsCount(settings.GetInt(HeldGemsKey, price, 0, price));
        }

        if (settings.HasKey(HeldStampKey))
        {
            string stamp = settings.GetString(HeldStampKey);
            if (stamp.Length > 0)
                settings.SetString(SpinTimeKey, stamp);
            else
                settings.DeleteKey(SpinTimeKey);
        }

        ForgetHeldPrice();
    }
}
