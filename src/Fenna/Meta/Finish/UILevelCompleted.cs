/*
 * Adds fireworks to the shared victory panel. Their sound and display hang on an event of the
 * panel's own timeline, so a tap that speeds up the show brings them sooner too.
 */
namespace Fenna.Meta;

/// <summary>A level won after earlier attempts.</summary>
public sealed class UILevelCompleted : VictoryPanel
{
    private const float FireworksDelay = 0.3f;

    private readonly FireworksCtrl fireworks;

    public UILevelCompleted() : base(TextId.Wonderful, TextId.LevelCompleted, GameColor.Purple)
    {
        fireworks = Body.Add(new FireworksCtrl());
        fireworks.Node.SendToBack();
        Timeline.EventAt(FireworksDelay, OnShowFireworks);
    }

    private void OnShowFireworks()
    {
        Sound.Play("wonderful_firework");
        fireworks.ShowFireworks();
    }
}
