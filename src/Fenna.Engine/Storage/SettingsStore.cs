using System.Globalization;

namespace Fenna.Engine;

/// <summary>
/// The saved key-value settings. Reads come from memory; <see cref="Commit"/> saves a frame's changes all at once.
/// A value of another type than the one asked for, or outside the range asked for, reads as the default.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private const int CommitsBetweenRetries = 120;

    private readonly Dictionary<string, SettingValue> values;
    private readonly HashSet<string> changed = [];
    private readonly SaveFile? file;
    private int commitsUntilRetry;

    /// <summary>A store that lives in memory only.</summary>
    public SettingsStore()
    {
        values = [];
    }

    private SettingsStore(SaveFile file)
    {
        this.file = file;
        values = file.Values;
    }

    /// <summary>Raised by the first failed commit after a good one.</summary>
    public event Action? WriteFailed;

    /// <summary>The save was damaged, and the values come from the copy made at the last good start.</summary>
    public bool WasRestored => file is { WasDamaged: true, HadBackup: true };

    /// <summary>The save was missing, and the values come from the copy made at the last good start.</summary>
    public bool WasMissing => file is { WasMissing: true, HadBackup: true };

    /// <summary>The save was damaged or missing, and there was no good copy to go on from.</summary>
    public bool WasLost => file is { WasDamaged: true, HadBackup: false } or { WasMissing: true, HadBackup: false };

    /// <summary>Why the last commit failed; null while saving works.</summary>
    public string? WriteError { get; private set; }

    /// <summary>Opens the save in a folder, and keeps other copies of the game out until it is disposed.</summary>
    /// <exception cref="SaveUnavailableException">The save is in use, or exists but cannot be read.</exception>
    public static SettingsStore Open(string folder) => new(new SaveFile(folder));

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key).Int ?? defaultValue;

    /// <summary>An int that picks a row of a table or counts within limits: one outside them reads as the default.</summary>
    public int GetInt(string key, int defaultValue, int least, int most) =>
        new ValueRange<int>(least, most).Or(GetInt(key, defaultValue), defaultValue);

    /// <summary>A count or a balance: one below zero reads as none.</summary>
    public int GetCount(string key) => GetInt(key, 0, 0, int.MaxValue);

    public float GetFloat(string key, float defaultValue = 0) => values.GetValueOrDefault(key).Float ?? defaultValue;

    /// <summary>A float within limits: one outside them, or no number at all, reads as the default.</summary>
    public float GetFloat(string key, float defaultValue, float least, float most) =>
        new ValueRange<float>(least, most).Or(GetFloat(key, defaultValue), defaultValue);

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key).Text ?? defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>A time saved as the text of its ticks; <see cref="DateTime.MinValue"/> means never.</summary>
    public DateTime GetStamp(string key)
    {
        var parsed = long.TryParse(GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks);
        return parsed && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;
    }

    public void SetInt(string key, int value) => Set(key, new SettingValue(Int: value));

    public void SetFloat(string key, float value) => Set(key, new SettingValue(Float: value));

    public void SetString(string key, string value) => Set(key, new SettingValue(Text: value));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetStamp(string key, DateTime time) =>
        SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    /// <summary>Saves what changed as one transaction. After a failure the changes wait for a later call.</summary>
    public void Commit()
    {
        if (changed.Count == 0 || (WriteError is not null && --commitsUntilRetry > 0))
            return;

        var wasWorking = WriteError is null;
        WriteError = file?.Write(changed);
        if (WriteError is null)
        {
            changed.Clear();
            return;
        }

        commitsUntilRetry = CommitsBetweenRetries;
        if (wasWorking)
            WriteFailed?.Invoke();
    }

    /// <summary>Gives changes that could not be saved a last try, and frees the folder.</summary>
    public void Dispose()
    {
        if (WriteError is not null)
        {
            commitsUntilRetry = 0;
            Commit();
        }

        file?.Dispose();
    }

    private void Set(string key, SettingValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;

        values[key] = value;
        changed.Add(key);
    }
}
