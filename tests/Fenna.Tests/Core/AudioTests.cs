/*
 * Checks that ten landing sounds on successive frames are cut to two, and that a tap is silent
 * once effects are off.
 */
namespace Fenna.Tests;

public class AudioTests
{
    [Fact]
    public void LandingsAreThrottledAndTheSwitchSilencesEffects()
    {
        using var player = Player.WithProgress(3).Wait(1);
        player.Sounds.Clear();
        for (int i = 0; i < 10; i++)
            player.Do(() => Sound.Play("ItemFall")).Step();
        AudioManager.Instance.SetSound(false);
        Sound.Tap();
        Assert.Equal(["ItemFall", "ItemFall"], player.Sounds);
    }
}
