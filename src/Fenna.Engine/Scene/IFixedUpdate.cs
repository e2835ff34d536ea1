namespace Fenna.Engine;

/// <summary>A component that is called every <see cref="Stage.FixedStep"/> seconds while it runs.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}
