/*
 * Moves two strips left at one speed and sends each back to the right once it passes the limit,
 * half a period apart.
 */
namespace Fenna.Core;

/// <summary>Two strips side by side that scroll left without end.</summary>
public sealed class RollSlider : Component, IUpdate
{
    private const float LeftLimit = -683;
    private const float Period = 1790;

    public RollSlider()
    {
        transform1 = Add(new Node("Strip"));
        transform2 = Add(new Node("Strip")).At(Period / 2, 0);
    }

    public Node transform1 { get; }
    public Node transform2 { get; }
    public int speed { get; init; } = 100;

    public void Update()
    {
        Roll(transform1);
        Roll(transform2);
    }

    private void Roll(Node strip)
    {
        float x = strip.Position.X - Run.DeltaTime * speed;
        // Adding the period, not setting a fixed place, keeps the overshoot and so the spacing:
        // -685 becomes 1105.
        strip.Position = strip.Position with { X = x < LeftLimit ? x + Period : x };
    }
}
