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
}
