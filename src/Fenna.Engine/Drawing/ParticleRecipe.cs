namespace Fenna.Engine;

/// <summary>
/// What a burst or a stream of particles looks like. Each particle draws its own value from every interval.
/// </summary>
public sealed record ParticleRecipe(string Art)
{
    private static readonly Curve Steady = Curve.Of(1f);
    private static readonly Curve FadingOut = Curve.Of((0.6f, 1), (1, 0));

    /// <summary>The particles of a burst; for a stream, those of each <see cref="Duration"/>.</summary>
    public int Count { get; init; } = 12;

    public float Delay { get; init; }

    /// <summary>The seconds over which the particles are born; 0 is all at once.</summary>
    public float Duration { get; init; }

    /// <summary>Makes it a stream, which needs a duration.</summary>
    public bool Loops { get; init; }

    public Interval Life { get; init; } = (0.4f, 0.7f);
    public Interval Speed { get; init; } = (100, 300);

    /// <summary>The direction of flight in degrees: 90 is up.</summary>
    public Interval Angle { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Interval Radius { get; init; }

    /// <summary>The box in which particles are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>The width of a particle.</summary>
    public Interval Size { get; init; } = (16, 28);

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Points the picture's right side along the flight.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>The pull toward the bottom of the screen, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Steady;
    public Curve AlphaOverLife { get; init; } = FadingOut;
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public bool Glows { get; init; }

    /// <summary>Leaves particles where they were born when the emitter moves on.</summary>
    public bool LeavesBehind { get; init; }
}
