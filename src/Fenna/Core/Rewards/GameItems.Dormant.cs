namespace Fenna.Core;

public sealed partial class GameItems
{
    /// <summary>The reward that stands for a booster.</summary>
    public static GameItem Of(BoosterType type) => GameItem.RemoveOne + (int)type;
}
