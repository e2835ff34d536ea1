namespace Fenna.Core;

/// <summary>
/// The base of every full-screen view. A view reacts to being shown and hidden in its enable handlers.
/// </summary>
public abstract partial class BottomViewController : MonoSingleton<BottomViewController>
{
    public virtual void RefreshContent()
    {
    }
}
