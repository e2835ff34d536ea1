namespace Fenna.Engine;

/// <summary>The things that can be made by name: panels, views, pieces and effects.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<SceneObject>> builders = [];

    public IReadOnlyCollection<string> Names => builders.Keys;

    public void Add(string name, Func<SceneObject> build) => builders.Add(name, build);

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Builds a new copy. It hangs nowhere, and so stays asleep, until it is added to the tree.</summary>
    public Node Create(string name) => builders.TryGetValue(name, out var build)
        ? build().Place
        : throw new KeyNotFoundException($"There is no template \"{name}\".");

    public T Create<T>(string name) where T : class =>
        Create(name).Get<T>() ?? throw new InvalidOperationException($"Template \"{name}\" is no {typeof(T).Name}.");
}
