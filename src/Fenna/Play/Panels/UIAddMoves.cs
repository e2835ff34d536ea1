namespace Fenna.Play;

/// <summary>Owns the step of the play-on price ladder.</summary>
public sealed partial class UIAddMoves
{
    public const int LastPriceIndex = 3;

    private const string PriceIndexKey = "add_moves_price_index";

    /// <summary>0 at the start of a level, and one more for each play-on bought in it.</summary>
    public static int PriceIndex
    {
        get => Run.Settings.GetInt(PriceIndexKey, 0, 0, LastPriceIndex);
        set => Run.Settings.SetInt(PriceIndexKey, Math.Min(value, LastPriceIndex));
    }
}
