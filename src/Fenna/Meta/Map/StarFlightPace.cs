namespace Fenna.Meta;

/// <summary>The pace of a star flight, in seconds; each map has its own.</summary>
/// <param name="Rises">How far above their start the three stars show up.</param>
/// <param name="Linger">How long a star stays on the chest after it has landed.</param>
public sealed record StarFlightPace(
    float[] Rises, float Gap, float Pause, float Dip, float AfterDip, float Flight, float Linger,
    bool HasTrail);
