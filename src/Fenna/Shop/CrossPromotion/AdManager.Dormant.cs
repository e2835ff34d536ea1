namespace Fenna.Shop;

public sealed partial class AdManager
{
    /// <summary>Gives a scene that carries no manager one of its own.</summary>
    public static void Create() => _ = Existing ?? Run.Root.Add(new AdManager());
}
