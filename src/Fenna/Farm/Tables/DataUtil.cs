namespace Fenna.Farm;

/// <summary>Reads the farm tables once a run. Without them the farm stays shut; the rest plays on.</summary>
public static class DataUtil
{
    public static bool HasTables => Run.State<Loaded>().Tables is not null;

    public static FarmTables Tables =>
        Run.State<Loaded>().Tables ?? throw new InvalidOperationException("The farm is shut: it has no tables.");

    /// <summary>Reads the tables now rather than at their first use.</summary>
    public static void GetLayerData() => Run.State<Loaded>();

    private sealed class Loaded
    {
        public Loaded()
        {
            try
            {
                Tables = FarmTables.Read(Run.Content.ReadBytes, TableScrambler.Configured());
            }
            catch (InvalidDataException fault)
            {
                Run.Log($"Error: the farm stays shut. {fault.Message}");
            }
        }

        public FarmTables? Tables { get; }
    }
}
