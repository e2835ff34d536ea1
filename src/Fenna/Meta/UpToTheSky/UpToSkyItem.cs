namespace Fenna.Meta;

/// <summary>One step of the streak: a cloud that carries what the step gives.</summary>
public sealed class UpToSkyItem : Component
{
    private const float IconSize = 62;
    private const float EffectSeconds = 1;

    private readonly Sprite imageBackground;
    private readonly Row gifts;
    private readonly List<(RewardIcon Picture, Sprite Light)> imageItems = [];

    public UpToSkyItem(IReadOnlyList<(string Art, string Text)> prizes)
    {
        imageBackground = Add(new Sprite(null, (130 + 56 * prizes.Count, 108)) { Stretches = true });
        gifts = Add(new Row(IconSize + 4)).At(0, 2);
        foreach (var (art, text) in prizes)
        {
            var place = gifts.Add(new Node("Gift"));
            var light = place.Add(new Sprite("effects/glow", IconSize * 2));
            imageItems.Add((place.Add(new RewardIcon(art, text, IconSize)), light));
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
            imageBackground.Art = "events/sky/cloud";
            imageItems.ForEach(item => item.Light.SetActive(false));
        }
    }

    /// <summary>Celebrates this step as the one that the player stands on.</summary>
    public void BoosterAni()
    {
        imageBackground.Art = "events/sky/cloud_won";
        var pool = PoolManager.Instance.poolEffect;
        foreach (var (picture, light) in imageItems)
        {
            picture.PopIn().PunchRotation(20, 0.6f);
            light.SetActive(true);
            var effect = light.Add(pool.GetObject(EffectType.ParticleThesky)).At(0, 0).Scaled(1);
            effect.SetActive(true);
            pool.RecycleObject(EffectType.ParticleThesky, effect, EffectSeconds);
        }
    }
}
