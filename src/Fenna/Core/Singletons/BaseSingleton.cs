namespace Fenna.Core;

/// <summary>A plain object of which each run has one, made on first use.</summary>
public abstract class BaseSingleton<T> where T : class, new()
{
    public static T Instance => Run.State<T>();
}
