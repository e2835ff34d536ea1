namespace Fenna.Meta;

/// <summary>A made-up rival on a leaderboard. The name is a text id.</summary>
public sealed record GamePlayer(int iconIndex, int frameIndex, int nameIndex)
{
    private const int Looks = 30;
    private const int Names = 59;

    /// <summary>The rivals kept in a file; they are made and saved if it holds no good list.</summary>
    public static IReadOnlyList<GamePlayer> LoadRivals(string file, int count) => ListFile.ReadOrMake(
        file,
        isSound: rivals => rivals.Count >= count && rivals.All(IsInRange),
        make: () => Enumerable.Range(0, count).Select(_ => Draw()).ToList());

    private static GamePlayer Draw() =>
        new(Run.Random.Range(0, Looks), Run.Random.Range(0, Looks), TextId.FirstRivalName + Run.Random.Range(0, Names));

    private static bool IsInRange(GamePlayer? rival) => rival is
    {
        iconIndex: >= 0 and < Looks,
        frameIndex: >= 0 and < Looks,
        nameIndex: >= TextId.FirstRivalName and < TextId.FirstRivalName + Names,
    };
}
