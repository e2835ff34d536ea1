namespace Fenna.Skin;

/// <summary>A hand that keeps tapping its origin, to show what to press.</summary>
public sealed class PointingHand : Component
{
    /// <param name="angle">0 points straight up from below; 180 points down from above.</param>
    public PointingHand(float angle = 25, float size = 96)
    {
        Rotation = angle;
        Add(new Sprite("icons/hand", size)).Pivoted(0.4f, 0.96f).At(0, -12).Bobbing(12, 0.8f);
    }
}
