namespace Fenna.Engine;

/// <summary>A component that is called every frame while it runs.</summary>
public interface IUpdate
{
    void Update();
}
