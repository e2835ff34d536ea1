namespace Fenna.Meta;

/// <summary>The bursts with which the event panels celebrate. Each draws on the layer of whatever carries it.</summary>
internal static class EventEffects
{
    public static ParticleEffect Glitter(Vec2 area) =>
        new ParticleEffect(Fx.Twinkles(area, Color.White, Fx.Gold)).On(null);

    /// <summary>Plays an effect from its start, also if it is showing already.</summary>
    public static void Replay(this Component effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
