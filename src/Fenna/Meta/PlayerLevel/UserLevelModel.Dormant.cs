namespace Fenna.Meta;

public sealed partial class UserLevelModel
{
    /// <summary>Saves and shows experience at once.</summary>
    public void AddExp(int exp)
    {
        Expect(exp);
        Land();
    }
}
