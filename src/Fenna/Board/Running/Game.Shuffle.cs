namespace Fenna.Board;

// Mixing the cubes of a board that offers no move.
public sealed partial class Game
{
    private const float ShuffleSeconds = 0.9f;

    private Routine? shuffle;

    public bool IsShuffling => shuffle is { IsDone: false };

    /// <summary>Shuffles the cubes. When no order of them gives a move, the attempt is lost.</summary>
    public void ResetMap()
    {
        if (!TryShuffle())
            OnOutOfMove();
    }

    /// <summary>There is a special, or two cubes of one colour and two touching cells to put them in.</summary>
    public bool CanResetMap() =>
        Pieces.Any(item => item is { ItemType: ItemType.ItemBomb, IsRemoved: false })
        || (Cubes.CountBy(cube => cube.Value).Any(color => color.Value > 1) && TouchingCubes().Any());

    private bool TryShuffle()
    {
        if (!CanResetMap())
            return false;

        Sound.Play("ResetMap");
        var cubes = Cubes.ToList();
        Run.Random.Shuffle(cubes);
        for (var i = 0; i + 1 < cubes.Count; i += 2)
            Swap(cubes[i], cubes[i + 1]);
        if (!HaveMatchItem())
            ArrangeAPair(cubes);

        shuffle = StartRoutine(Glide(cubes));
        return true;
    }

    // Chance may need any number of tries to bring two cubes together, so a move that it missed is laid by hand.
    private void ArrangeAPair(List<ItemNormal> cubes)
    {
        var (first, second) = Run.Random.Pick(TouchingCubes().ToList());
        var twins = cubes.GroupBy(cube => cube.Value).First(color => color.Count() > 1).ToList();
        Swap(twins[0], itemList[first.X, first.Y]);
        Swap(twins[1], itemList[second.X, second.Y]);
    }

    private IEnumerable<(SlotBase, SlotBase)> TouchingCubes() =>
        from cube in Cubes
        from step in Neighbours
        let other = LivePieceAt(cube.X + step.X, cube.Y + step.Y)
        where other is ItemNormal
        select (cube.Slot, other.Slot);

    private static void Swap(ItemBase one, ItemBase other)
    {
        var (here, there) = (one.Slot, other.Slot);
        one.TravelTo(there, ShuffleSeconds, Ease.InOutBack);
        other.TravelTo(here, ShuffleSeconds, Ease.InOutBack);
    }

    private IEnumerable<Wait> Glide(List<ItemNormal> cubes)
    {
        cubes.ForEach(cube => cube.ShowBombType(0));
        yield return ShuffleSeconds;
        ShowPreviews();
    }
}
