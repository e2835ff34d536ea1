/*
 * Answers from the saved stars in IsLevelPassed and from one shared setting in GetTestLevel; the
 * rest is constant, and SetLevelPassedScore stores nothing.
 */
namespace Fenna.Board;

// Questions that no screen asks yet.
public sealed partial class LevelDataManager
{
    public bool IsLevelPassed(int level) => GetLevelStarCount(level) > 0;

    public LevelDifficulty GetLevelDifficulty(int level) => LevelDifficulty.normal;

    public int GetLevelPassedScore(int level) => 0;

    public void SetLevelPassedScore(int level, int count)
    {
    }

    public int GetTestLevel(int level) => Run.Settings.GetInt("TextLevel");
}
