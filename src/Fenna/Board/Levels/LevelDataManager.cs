namespace Fenna.Board;

/// <summary>The level being played, with its moves, score and points, and what the level files say.</summary>
public sealed partial class LevelDataManager : BaseSingleton<LevelDataManager>
{
    public const int levelIndexMax = 400;
    public const int StarCount = 3;

    private const int LimitedSeconds = 120;

    private readonly Dictionary<int, LevelFile> files = [];
    private int currentLevel = 1;
    private int currentMoves;

    public bool isBottomMatch;

    public event Action? scoreChangeAction;

    public event Action? movesChangeAction;

    public event Action? pointsChangeAction;

    /// <summary>Setting it starts a new run. Past the last level, the last level is offered again.</summary>
    public int CurrentLevel
    {
        get => currentLevel;
        set
        {
            currentLevel = Math.Clamp(value, 1, levelIndexMax);
            CurrentScore = 0;
            currentMoves = GetLevelMoves(currentLevel);
            CurrentPoints = 0;
            isBottomMatch = false;
        }
    }

    public int CurrentMoves
    {
        get => currentMoves;
        set
        {
            currentMoves = value;
            movesChangeAction?.Invoke();
        }
    }

    public int CurrentScore
    {
        get;
        set
        {
            field = value;
            scoreChangeAction?.Invoke();
        }
    }

    public int CurrentPoints
    {
        get;
        set
        {
            field = value;
            pointsChangeAction?.Invoke();
        }
    }

    /// <summary>The stars that the run's score has earned: one for each star score that it exceeds.</summary>
    public int CurrentStars
    {
        get
        {
            var stars = StarCount;
            while (stars > 0 && CurrentScore <= GetLevelTargetScore(currentLevel, stars - 1))
                stars--;
            return stars;
        }
    }

    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public LevelFile LoadLevel(int level)
    {
        if (files.TryGetValue(level, out var known))
            return known;

        var path = LevelFile.PathOf(level);
        var xml = Run.Content.ReadText(path) ?? throw new LevelFileException(path, "the file is missing");
        return files[level] = LevelReader.Read(path, xml);
    }

    /// <summary>Asked before a level is entered: when its file is broken, tells the player and answers false.</summary>
    public bool CheckPlayable(int level)
    {
        if (TryLoadLevel(level) is not null)
            return true;

        // No text says that a level is broken, so a sign does.
        UITips.Show(Phrase.Join("✖", TextId.Level, level.ToString(CultureInfo.InvariantCulture)));
        return false;
    }

    /// <summary>The move limit; 0 when the file is broken.</summary>
    public int GetLevelMoves(int level) => TryLoadLevel(level)?.Moves ?? 0;

    /// <summary>The score to exceed for star 0, 1 or 2.</summary>
    public int GetLevelTargetScore(int level, int stars) =>
        TryLoadLevel(level)?.StarScore(level, stars) ?? LevelFile.UsualStarScore(level, stars);

    public int GetLevelLimitedTime(int level) => LimitedSeconds;

    private LevelFile? TryLoadLevel(int level)
    {
        try
        {
            return LoadLevel(level);
        }
        catch (LevelFileException error)
        {
            Run.Log(error.Message);
            return null;
        }
    }
}
