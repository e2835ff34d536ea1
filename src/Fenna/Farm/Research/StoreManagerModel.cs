using System.Text.Json;

namespace Fenna.Farm;

/// <summary>The plot managers, read from JSON files that the game never writes: in play every factor is 1.</summary>
public sealed partial class StoreManagerModel : BaseSingleton<StoreManagerModel>
{
    private const int WorkingResearchItem = 4;

    public IReadOnlyList<BoostManager> storeBoostManagerUnused { get; } = StoreManagerReserialize("unsued") ?? [];

    public IReadOnlyList<BoostManager> storeBoostManagerInUse { get; } = StoreManagerReserialize("inuse") ?? [];

    /// <summary>The list in a file; null if the file is missing or holds something else.</summary>
    public static List<BoostManager>? StoreManagerReserialize(string type)
    {
        string file = $"/store_manager_list_{type}_{DataManager.Instance.GetPrefsAddString()}";
        if (Run.Files.ReadBytes(file) is not { } json)
            return null;

        try
        {
            return JsonSerializer.Deserialize<List<BoostManager?>>(json, JsonSerializerOptions.Web)
                ?.OfType<BoostManager>().ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public BoostManager? GetStoreManager(int layer) =>
        storeBoostManagerInUse.FirstOrDefault(manager => manager.AssignedPos == layer);

    public float GetWalkingBoostEffect(int layer) => Effect(layer, ManagerType.Walking) ?? 1;

    public float GetWorkingBoostEffect(int layer) => Effect(layer, ManagerType.Working) is { } effect
        ? effect * (1 + ResearchModel.Instance.GetBonus(ResearchType.Red, WorkingResearchItem))
        : 1;

    private float? Effect(int layer, ManagerType type) =>
        GetStoreManager(layer) is { LeftBoostTime: > 0, BoostEffect: > 0 } manager && manager.Type == type
            ? manager.BoostEffect / 100f
            : null;
}
