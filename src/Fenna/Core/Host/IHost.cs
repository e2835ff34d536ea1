namespace Fenna.Core;

/// <summary>The program around the game, which shows ads, takes payments, shares and keeps statistics.</summary>
public interface IHost
{
    /// <summary>Called once, when the run's scene is ready, with the way to send it messages.</summary>
    void Connect(Action<HostMessage, string> send);

    /// <summary>One of the codes of <see cref="SystemPorting"/>.</summary>
    void SaveParam(int code);

    void SendStatistics(string text);

    /// <summary>Opens another game's page in the store.</summary>
    void OpenLink(string link);
}
