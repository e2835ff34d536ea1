namespace Fenna.Core;

/// <summary>Spare scene objects by kind, made from the templates in one folder when none is waiting.</summary>
public sealed class ObjectPool<T>(string templatePath, Component holder) where T : struct, Enum
{
    /// <summary>How long a delayed return stays parked before it can be handed out again.</summary>
    private const float RestSeconds = 0.5f;

    private readonly Dictionary<T, Stack<Node>> objectPool = [];

    /// <summary>
    /// An object in the parked state. The caller places and activates it, and owns it until it is returned.
    /// </summary>
    public Node GetObject(T kind)
    {
        while (StackOf(kind).TryPop(out var spare))
        {
            if (!spare.IsDestroyed)
                return spare;
        }
        var made = Run.Templates.Create(templatePath + kind);
        InitObject(made);
        return made;
    }

    public TComponent GetObject<TComponent>(T kind) where TComponent : class => GetObject(kind).Get<TComponent>()
        ?? throw new InvalidOperationException($"{templatePath}{kind} is no {typeof(TComponent).Name}.");

    public void RecycleObject(T kind, SceneObject used)
    {
        InitObject(used.ToNode());
        Offer(kind, used.ToNode());
    }

    /// <summary>Lets the object play on where it is for a while; the caller gives it up now.</summary>
    public void RecycleObject(T kind, SceneObject used, float delayTime) =>
        holder.StartRoutine(RecycleDelay(kind, used.ToNode(), delayTime));

    public void InitObject(Node parked)
    {
        parked.SetActive(false);
        parked.SetParent(holder.Node);
        parked.Position = PoolManager.ParkingPosition;
    }

    /// <summary>Whether an object is waiting to be handed out.</summary>
    public bool Holds(SceneObject spare) => objectPool.Values.Any(stack => stack.Contains(spare.ToNode()));

    private IEnumerable<Wait> RecycleDelay(T kind, Node used, float delayTime)
    {
        yield return delayTime;
        InitObject(used);
        yield return RestSeconds;
        Offer(kind, used);
    }

    private void Offer(T kind, Node spare)
    {
        if (!StackOf(kind).Contains(spare))
            StackOf(kind).Push(spare);
    }

    private Stack<Node> StackOf(T kind) => objectPool.TryGet(kind) ?? (objectPool[kind] = []);
}
