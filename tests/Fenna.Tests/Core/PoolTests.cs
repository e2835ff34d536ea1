/*
 * Tests the effect pool: a recycled object first plays out its delay, then rests out of use for a
 * moment, and only then can be handed out again.
 */
namespace Fenna.Tests;

public class PoolTests
{
    [Fact]
    public void APoolHandsAnObjectOutAgainOnlyWhenItHasPlayedAndRested()
    {
        const EffectType Kind = EffectType.DesItem1;
        using var player = Player.WithProgress(3);
        var pool = PoolManager.Instance.poolEffect;
        var effect = pool.GetObject(Kind);
        effect.SetActive(true);
        pool.RecycleObject(Kind, effect, 1);
        player.Wait(0.9f);
        Assert.True(effect.IsLive);
        player.Wait(0.5f);
        Assert.Equal((false, false), (effect.IsLive, pool.Holds(effect)));
        player.Wait(0.2f);
        pool.RecycleObject(Kind, effect);
        Assert.Same(effect, pool.GetObject(Kind));

        var other = pool.GetObject(Kind);
        PoolManager.Instance.Clean();
        PoolManager.Instance.poolEffect.RecycleObject(Kind, effect);
        player.Wait(0.4f);
        // Both were out during Clean: effect was given to the pool afterwards and survives, other
        // was not and is destroyed.
        Assert.Equal((false, true), (effect.IsDestroyed, other.IsDestroyed));
    }
}
