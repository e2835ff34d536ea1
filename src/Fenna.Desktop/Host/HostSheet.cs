namespace Fenna.Desktop;

/// <summary>A card of the host's. It dims the game and takes every press until it is closed.</summary>
public abstract class HostSheet : Component
{
    protected static readonly Vec2 TextBox = (520, 120);

    private const float Dimming = 0.7f;

    protected HostSheet(float height, Phrase? title, bool hasCloseButton = false)
    {
        Add(new Shade(Color.Black with { A = Dimming })).Attach(new Blocker());
        Card = Add(new Card((Card.StandardWidth, height), title, hasCloseButton ? Dismiss : null, GameColor.Blue));
        Card.PopIn();
    }

    protected Card Card { get; }

    protected void Dismiss()
    {
        Sound.Tap();
        Close();
    }

    protected void Close()
    {
        Active = false;
        Destroy();
    }
}
