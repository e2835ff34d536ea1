namespace Fenna.Farm;

/// <summary>The flying sickle. Every plot that it touches is harvested.</summary>
public sealed class Sickle : Component, IFixedUpdate, IUpdate
{
    private const float SecondsPerPlot = 0.5f;
    private const float LongestFlight = 3;
    private const float FadeSeconds = 0.5f;
    private const float Reach = 50;
    private const float DegreesPerSecond = 900;

    private readonly Spline path;
    private readonly float seconds;
    private readonly Node look;
    private readonly Sprite blade;
    private readonly HashSet<int> cut = [];
    private float steppedTime;
    private float shownTime;

    public Sickle(Vec2 start, IReadOnlyList<Vec2> plots)
    {
        path = new Spline([start, .. plots]);
        seconds = Math.Min(LongestFlight, SecondsPerPlot * plots.Count);
        Position = start;
        look = Add(new Node("Look"));
        look.Add(new ParticleEffect(Fx.Wake("effects/spark", (22, 44), Color.White, Fx.Cream)).On(null));
        blade = look.Add(new Sprite("icons/sickle", 160));
        Attach(new Body(BodyKind.Moved, Collider.Circle(Reach)) { IsSensor = true });
    }

    /// <summary>False for a plot that this sweep has already cut on its way out to the first one.</summary>
    public bool TryCut(int plot) => cut.Add(plot);

    // The body moves in physics steps, so that a slow frame cannot carry it past a plot; the blade moves by frames.
    public void FixedUpdate()
    {
        steppedTime += Stage.FixedStep;
        Position = PlaceAt(steppedTime);
    }

    public void Update()
    {
        shownTime += Run.DeltaTime;
        look.Position = PlaceAt(shownTime) - Position;
        blade.Rotation = shownTime * DegreesPerSecond;
        Alpha = Math.Clamp(1 - (shownTime - seconds) / FadeSeconds, 0, 1);
        if (Alpha == 0)
            Destroy();
    }

    private Vec2 PlaceAt(float time) => path.At(Math.Min(1, time / seconds));
}
