namespace Fenna.Meta;

/// <summary>What a map asks of the interface around it.</summary>
public interface IMapUIInterface
{
    void ShowUIPlay(int level);
}
