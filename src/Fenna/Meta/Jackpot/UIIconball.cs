namespace Fenna.Meta;

/// <summary>A peg of the pinball board; it lights up when the ball hits it.</summary>
public sealed class UIIconball : Component
{
    private const float Radius = 8;

    private readonly Sprite picture;

    public UIIconball()
    {
        picture = Add(new Sprite("events/jackpot/peg"));
        Attach(new Body(BodyKind.Static, Collider.Circle(Radius)) { Bounciness = 0.55f, Friction = 0.1f });
    }

    /// <summary>Whether the peg is lit.</summary>
    public bool isTrigger { get; private set; }

    public void OnClick(bool isLit)
    {
        if (isLit == isTrigger)
            return;

        isTrigger = isLit;
        picture.Art = isLit ? "events/jackpot/peg_lit" : "events/jackpot/peg";
        picture.Bump();
        Sound.Play("JackpotCollision");
    }
}
