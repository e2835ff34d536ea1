/*
 * Draws three empty stars, each with a gold star as its child. The array holds the gold ones, so
 * Show hides or animates those while the empty ones stay in view.
 */
namespace Fenna.Play;

/// <summary>A level's three stars in an arch, gold where earned.</summary>
public sealed class StarRow : Component
{
    private readonly Sprite[] stars;

    public StarRow(float size) => stars = [AddStar(-1, size), AddStar(0, size), AddStar(1, size)];

    /// <param name="secondsApart">Above 0, the earned stars drop in one after another.</param>
    public void Show(int count, float secondsApart = 0)
    {
        foreach (var (index, star) in stars.Index())
        {
            // Stops a drop left over from an earlier Show, which would go on changing the scale.
            star.KillTweens();
            star.Scaled(1).SetActive(index < count);
            if (secondsApart > 0 && star.Active)
                DropIn(star, (index + 1) * secondsApart);
        }
    }

    private static void DropIn(Sprite star, float landsAfter)
    {
        // The fall ends at landsAfter: with stars a third of a second apart, the first starts at
        // 0.13 s and lands at 0.33 s.
        const float FallSeconds = 0.2f;
        star.Scale = 0;
        star.Animate(2.4f, 1, FallSeconds, scale => star.Scale = scale).Eased(Ease.InQuad)
            .Delayed(landsAfter - FallSeconds)
            .Then(() => star.Add(PlayEffects.Sparkle(star.Size.X)).Destroy(1));
    }

    private Sprite AddStar(int side, float size)
    {
        // The middle star is 1.22 times as wide and sits higher; the outer two tilt by 12 in
        // opposite directions.
        float width = side == 0 ? size * 1.22f : size;
        var empty = Add(new Sprite("icons/star_empty", width)).At(side * size * 1.1f, side == 0 ? size * 0.2f : 0);
        return empty.Rotated(side * -12).Add(new Sprite("icons/star", width));
    }
}
