namespace Fenna.Board;

/// <summary>Turns random cubes into specials: for pre-level boosters, continues and streak rewards.</summary>
public sealed class LevelTool(Game game) : Component
{
    public const int Rocket = 1;
    public const int Bomb = 2;
    public const int ColorBall = 3;
    public const int Plane = 4;
    public const int ThreeLine = 5;

    private const float Gap = 0.5f;

    /// <summary>What an effect shrinks to on its cube, as a part of the board's scale.</summary>
    private const float LandedScale = 0.35f;

    private static readonly Dictionary<int, Tool> Tools = new()
    {
        [Rocket] = new(BoosterType.RandomFirework, SpecialKind.RowRocket, EffectType.LevelTool1Effect,
            StartScale: 1.5f),
        [Bomb] = new(BoosterType.RandomBomb, SpecialKind.Bomb, EffectType.LevelTool2Effect),
        [ColorBall] = new(BoosterType.RandomColorfulCandy, SpecialKind.ColorBall, EffectType.LevelTool3Effect),
        [Plane] = new(BoosterType.RemoveKiteTree, SpecialKind.Plane, EffectType.LevelTool4Effect),
        [ThreeLine] = new(BoosterType.RandomRowThree, SpecialKind.ThreeLine, EffectType.LevelTool5Effect, 0.35f, 0.5f),
    };

    /// <summary>After <paramref name="time"/> seconds, places the tools half a second apart.</summary>
    /// <param name="cutCount">Each entry spends one of its booster, unless that is unlimited.</param>
    public IEnumerable<Wait> ChangeTool(List<int> toolIndexs, bool cutCount, float time)
    {
        yield return time;
        foreach (var index in toolIndexs)
        {
            if (Tools.TryGetValue(index, out var tool))
            {
                if (cutCount && !BoosterModel.Instance.IsUnlimited(tool.Booster))
                    BoosterModel.Instance.ChangeCount(tool.Booster, -1, true);
                game.StartRoutine(Place(tool));
            }
            yield return Gap;
        }
    }

    private IEnumerable<Wait> Place(Tool tool)
    {
        if (game.RandomCube(game.IsFreeCube) is not { } cube)
            yield break;

        var effect = game.ShowEffect(tool.Effect, cube.Slot.WorldPosition, tool.EffectSeconds).Scaled(tool.StartScale);
        effect.ScaleTo(game.matchMap.scale * LandedScale, tool.Seconds).Eased(Ease.InOutQuad);
        yield return tool.Seconds;

        // Repeating tools land while the player plays on, so the cube may have been tapped meanwhile.
        var kind = tool.Kind == SpecialKind.RowRocket ? SpecialKind.AnyRocket() : tool.Kind;
        if ((game.IsFreeCube(cube) ? cube : game.RandomCube(game.IsFreeCube)) is { } target)
            game.PlaceSpecial(target, PieceValue.Pack(kind));
    }

    private sealed record Tool(
        BoosterType Booster, int Kind, EffectType Effect,
        float Seconds = 0.2f, float EffectSeconds = 0.2f, float StartScale = 1);
}
