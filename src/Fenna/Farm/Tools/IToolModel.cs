namespace Fenna.Farm;

/// <summary>What a tool's button needs of its model.</summary>
public interface IToolModel
{
    event Action? actionChanged;

    int Count { get; }
}
