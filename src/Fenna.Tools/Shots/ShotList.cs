namespace Fenna.Tools;

/// <summary>Every screen, panel and sheet of art that gets its picture taken.</summary>
public static partial class ShotList
{
    public static List<Shot> All()
    {
        var shots = new List<Shot>();
        AddCore(shots);
        AddHost(shots);
        AddBoard(shots);
        AddSpecials(shots);
        AddObstacles(shots);
        AddPlay(shots);
        AddMap(shots);
        AddEvents(shots);
        AddFarm(shots);
        AddShop(shots);
        AddLevels(shots);
        return shots;
    }

    static partial void AddCore(List<Shot> shots);
    static partial void AddHost(List<Shot> shots);
    static partial void AddBoard(List<Shot> shots);
    static partial void AddSpecials(List<Shot> shots);
    static partial void AddObstacles(List<Shot> shots);
    static partial void AddPlay(List<Shot> shots);
    static partial void AddMap(List<Shot> shots);
    static partial void AddEvents(List<Shot> shots);
    static partial void AddFarm(List<Shot> shots);
    static partial void AddShop(List<Shot> shots);
    static partial void AddLevels(List<Shot> shots);
}
