namespace Fenna.Farm;

/// <summary>Shows the farm's pointing hands one at a time: several at once would point at nothing.</summary>
public sealed class TakesTurns : Component, IUpdate
{
    private const float TurnSeconds = 3.2f;
    private const float FadeSeconds = 0.2f;

    private readonly List<TakesTurns> line = Run.State<List<TakesTurns>>();

    public void Update()
    {
        bool isMyTurn = FarmGuide.Existing is not { IsShowingStep: true }
            && line[(int)(Run.Time / TurnSeconds) % line.Count] == this;
        Alpha = Math.Clamp(Alpha + (isMyTurn ? 1 : -1) * Run.DeltaTime / FadeSeconds, 0, 1);
    }

    protected override void OnEnable()
    {
        line.Add(this);
        Alpha = 0;
    }

    protected override void OnDisable() => line.Remove(this);
}
