namespace Fenna.Tools;

/// <summary>Plays random moves on the running level and checks after each that the board is sound.</summary>
public static class RandomPlay
{
    extension(Player player)
    {
        /// <summary>The pieces on which a tap is a move.</summary>
        public List<ItemBase> PlayablePieces =>
        [
            .. player.Game.Pieces.Where(piece => piece is { CanMatch: true, IsRemoved: false, IsTappable: true }
                && (piece.ItemType == ItemType.ItemBomb || player.Game.GroupOf(piece).Count > 1)),
        ];

        /// <summary>Plays until the attempt ends or so many turns are played. A turn that hangs throws.</summary>
        /// <param name="afterTurn">Further checks on the board at rest.</param>
        public Player PlayAtRandom(int turns, Action<Game>? afterTurn = null)
        {
            var random = new Rng(player.Seed);
            for (var turn = 0; turn < turns && !player.Game.isGameOver; turn++)
            {
                var piece = random.Pick(player.PlayablePieces);
                player.TapCell(piece.X, piece.Y).WaitUntilStill();
                if (player.Game.isCompleted)
                    break;

                if (FaultsOf(player.Game).FirstOrDefault() is { } fault)
                    throw new InvalidOperationException($"Seed {player.Seed}, turn {turn}: {fault}\n{player.Board}");
                afterTurn?.Invoke(player.Game);
            }
            return player;
        }
    }

    /// <summary>What is wrong with a board that should be at rest.</summary>
    public static IEnumerable<string> FaultsOf(Game game) =>
        from slot in game.slotList.Cast<SlotBase>()
        let fault = FaultOf(slot, game.itemList[slot.X, slot.Y])
        where fault is not null
        select $"{game.itemList[slot.X, slot.Y].ItemType} at {slot.X}, {slot.Y} {fault}";

    private static string? FaultOf(SlotBase slot, ItemBase piece) => piece switch
    {
        _ when slot.IsEmpty => "has left its cell empty",
        { IsRemoved: true } or { IsLive: false } => "is not alive",
        { IsTriggering: true } => "is busy",
        _ when (piece.X, piece.Y) != (slot.X, slot.Y) => $"believes it is at {piece.X}, {piece.Y}",
        _ when piece.Node.Parent != slot.Node => "does not hang under its cell",
        _ when slot.Node.Children.Count(child => child.Get<ItemBase>() is not null) > 1 => "shares its cell",
        _ when !piece.IsAtRest || piece.IsFalling || piece.Position != Vec2.Zero => $"is not at rest: {piece.Position}",
        _ when piece.Alpha < 1 => "is not fully shown",
        _ when PoolManager.Instance.poolItem.Holds(piece) => "is also in its pool",
        // It sinks across holes, and may have to wait halfway.
        ItemIceCream2X2 => null,
        _ when slot.SlotType == SlotType.SlotNull && piece.ItemType != ItemType.ItemNull => "stands in a hole",
        _ => null,
    };
}
