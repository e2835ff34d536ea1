namespace Fenna.Skin;

/// <summary>A burst of confetti in the game's colours, each time that it is shown.</summary>
public sealed class Confetti : Component
{
    private static readonly ParticleRecipe Burst = new("effects/confetti")
    {
        Count = 44,
        Life = (1.1f, 1.8f),
        Speed = (500, 1300),
        Angle = (10, 170),
        Size = (16, 28),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Gravity = 520,
        Drag = 3,
        Colors = [.. Enum.GetValues<GameColor>().Select(color => Palette.Of(color).Base)],
    };

    public Confetti() => Add(new Particles(Burst));
}
