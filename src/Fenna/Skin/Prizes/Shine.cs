/*
 * Adds a tinted ray sprite and then looping twinkles, both scaled from one size; Update turns the
 * rays by the run's clock.
 */
namespace Fenna.Skin;

/// <summary>Slowly turning golden rays and twinkles; add it just before the prize that it stands behind.</summary>
public sealed class Shine : Component, IUpdate
{
    private const float DegreesPerSecond = 18;

    private readonly Sprite rays;

    public Shine(float size = 360)
    {
        rays = Add(new Sprite("ui/rays", size)).Tinted(Color.Hex(0xFFD23F));
        Add(new Particles(new ParticleRecipe("ui/twinkle")
        {
            Count = 7,
            Duration = 1,
            Loops = true,
            Life = (0.7f, 1.1f),
            Radius = (size * 0.22f, size * 0.38f),
            Speed = (6, 24),
            Size = (size * 0.05f, size * 0.1f),
            SizeOverLife = Curve.Of(0, 1, 0),
            Colors = [Color.White, Palette.Yellow.Base],
        }));
    }

    /// <summary>
    /// Worked out from the time itself, not added up frame by frame, so the frame rate can't change
    /// the speed: at 25, -450 % 360 gives -90.
    /// </summary>
    public void Update() => rays.Rotation = (float)(-Run.Time * DegreesPerSecond % 360);
}
