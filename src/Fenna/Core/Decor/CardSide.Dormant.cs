namespace Fenna.Core;

/// <summary>Shows a card's back while its node is turned away.</summary>
public sealed class CardSide(Node front, Node back) : Component, IUpdate
{
    public void Update()
    {
        back.Active = (Node.RotationY % 360 + 360) % 360 is > 90 and < 270;
        front.Active = !back.Active;
    }
}
