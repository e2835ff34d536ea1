namespace Fenna.Meta;

/// <summary>The controller of a map view, and the chain of pop-ups that greets the player there.</summary>
public partial class ViewMapController : BottomViewController
{
    public static void CheckPopUp()
    {
    }
}
