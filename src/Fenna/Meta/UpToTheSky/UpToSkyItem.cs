/*
 * Draws one cloud of the streak with a row of gifts on it. The constructor builds the parts and
 * gives each gift its own animator. Setting IsEnable puts the step into its resting look, and
 * BoosterAni plays the win on top; the setter wipes that again, so the celebration has to come
 * after it.
 */
namespace Fenna.Meta;

/// <summary>One step of the streak: a cloud that carries what the step gives.</summary>
public sealed class UpToSkyItem : Component
{
    private const float IconSize = 62;
    private const float EffectSeconds = 1;
    private const float PropSeconds = 0.6f;

    private readonly Sprite imageBackground;
    private readonly Row gifts;
    /// <summary>
    /// Filled in step with imageLights, one entry per prize, because BoosterAni pairs the two lists
    /// by position.
    /// </summary>
    private readonly List<Animator> imageItems = [];
    private readonly List<Sprite> imageLights = [];

    public UpToSkyItem(IReadOnlyList<(string Art, string Text)> prizes)
    {
        imageBackground = Add(new Sprite(null, (130 + 56 * prizes.Count, 108)) { Stretches = true });
        gifts = Add(new Row(IconSize + 4)).At(0, 2);
        foreach (var (art, text) in prizes)
        {
            var place = gifts.Add(new Node("Gift"));
            imageLights.Add(place.Add(new Sprite("effects/glow", IconSize * 2)));
            var picture = place.Add(new RewardIcon(art, text, IconSize));
            imageItems.Add(picture.Attach(new Animator()));
            imageItems[^1].State("prop", PropSeconds, t => PoseWon(picture, t));
        }
    }

    /// <summary>Whether the step has been reached; one that has not is grey.</summary>
    public bool IsEnable
    {
        get;
        set
        {
            field = value;
            Node.Grey = !value;
            gifts.Alpha = value ? 1 : 0.7f;
            // The cloud has no art until this first runs; even an unchanged value resets the look.
            imageBackground.Art = "events/sky/cloud";
            imageLights.ForEach(light => light.SetActive(false));
            imageItems.ForEach(picture => picture.Node.Scaled(1).Rotated(0));
        }
    }

    /// <summary>Celebrates this step as the one that the player stands on.</summary>
    public void BoosterAni()
    {
        imageBackground.Art = "events/sky/cloud_won";
        var pool = PoolManager.Instance.poolEffect;
        foreach (var (picture, light) in imageItems.Zip(imageLights))
        {
            picture.SetTrigger("prop");
            light.SetActive(true);
            var effect = light.Add(pool.GetObject(EffectType.ParticleThesky)).At(0, 0).Scaled(1);
            effect.SetActive(true);
            pool.RecycleObject(EffectType.ParticleThesky, effect, EffectSeconds);
        }
    }

    /// <summary>
    /// Full size comes at t = 0.5. The three swings fade as t grows, from about 18 degrees at t =
    /// 1/12 to upright at t = 1.
    /// </summary>
    private static void PoseWon(RewardIcon picture, float t) =>
        picture.Scaled(Ease.OutBack.At(Math.Min(2 * t, 1))).Rotated(20 * MathF.Sin(3 * MathF.Tau * t) * (1 - t));
}
