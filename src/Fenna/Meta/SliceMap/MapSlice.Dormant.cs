/*
 * Holds one page's scenery and buttons, and reuses them for each cycle of the map by moving the
 * slice and renumbering its levels.
 */
namespace Fenna.Meta;

/// <summary>One picture of the slice map with its buttons.</summary>
public sealed class MapSlice : Component
{
    private readonly int index;
    /// <summary>
    /// Null until the first layout, so that cycle 0 is not skipped as already shown.
    /// </summary>
    private int? shownCycle;

    public MapSlice(int index)
    {
        this.index = index;
        Add(MapLayout.Pages[index].BuildScenery());
        levelButton = [.. MapLayout.Pages[index].Buttons.Select(place => Add(new LevelButton()).At(place))];
    }

    public IReadOnlyList<LevelButton> levelButton { get; }

    public void SetMapSlice(int cycle)
    {
        if (cycle == shownCycle)
            return;
        shownCycle = cycle;
        // With 4 pages, index 1 in cycle 2 is page 9.
        int page = cycle * MapLayout.Pages.Length + index;
        Position = (0, page * MapPage.Height);
        foreach (var (offset, button) in levelButton.Index())
            button.ShowButtonState(MapLayout.FirstLevelOn(page) + offset);
    }
}
