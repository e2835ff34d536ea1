namespace Fenna;

/// <summary>What a run is told at its start.</summary>
public sealed record AppOptions(IHost Host)
{
    /// <summary>The web server's address; null lets the built-in responder answer.</summary>
    public string? Server { get; init; }

    /// <summary>Starts in the game scene, without the logo and the loading screen.</summary>
    public bool SkipsIntro { get; init; }
}
