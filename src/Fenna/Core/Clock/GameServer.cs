namespace Fenna.Core;

/// <summary>
/// The game's web server. With no address set, a built-in responder answers and nothing leaves the machine.
/// </summary>
public sealed class GameServer : BaseSingleton<GameServer>
{
    public const string ConfigPath = "/game_config/get_config.php?package=163";

    public string? Address { get; set; }

    /// <summary>
    /// Requests a path with its query. The built-in responder has the device's time and empty catalogues.
    /// </summary>
    public HttpRequest Get(string path) => Address is null
        ? HttpRequest.Succeeded(path == ConfigPath ? RemoteConfig.BuiltIn.WriteReply(Run.DeviceTime) : "")
        : Run.Http.Get(Address.TrimEnd('/') + path);
}
