namespace Fenna.Farm;

/// <summary>
/// The plots that a spent sickle has still to harvest. They are saved in the frame that spends the sickle, and each
/// leaves the save in the frame in which its seeds are paid, so that a sweep cut short by a stop is finished at the
/// next start.
/// </summary>
public static class PaidSweep
{
    private static string Key => "farm_sweep_owed" + DataManager.Instance.GetPrefsAddString();

    private static IEnumerable<int> Owed => Run.Settings.GetString(Key)
        .Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => int.TryParse(entry, CultureInfo.InvariantCulture, out int plot) ? plot : -1)
        .Where(plot => plot is >= 0 and < PlotRules.PlotCount)
        .Distinct();

    public static void Begin(IEnumerable<int> plots) => Save(Owed.Union(plots));

    /// <summary>A plot's seeds have been paid, or it had none when the sickle passed.</summary>
    public static void Done(int plot) => Save(Owed.Where(owed => owed != plot));

    /// <summary>
    /// Pays at once the plots that a sweep did not reach, each with its chance of a point of experience, as the
    /// sickle would have.
    /// </summary>
    public static void Finish()
    {
        var plots = FarmLandModel.Instance;
        foreach (int plot in Owed)
        {
            if (plots.Harvest(plot) > BigNum.Zero && Run.Random.Chance(FarmLand.FragmentChance))
                UserLevelModel.Instance.AddExp(1);
        }

        Save([]);
    }

    private static void Save(IEnumerable<int> plots)
    {
        string list = string.Join(',', plots.Select(plot => plot.ToString(CultureInfo.InvariantCulture)));
        if (list.Length > 0)
            Run.Settings.SetString(Key, list);
        else
            Run.Settings.DeleteKey(Key);
    }
}
