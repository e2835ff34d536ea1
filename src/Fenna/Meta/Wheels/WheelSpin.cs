namespace Fenna.Meta;

/// <summary>The turning of a prize wheel: fast at first, then ever slower until it rests inside one sector.</summary>
public sealed class WheelSpin
{
    public const int SectorDegrees = 45;

    /// <summary>How far from the middle of its sector a spin may stop.</summary>
    public const int MaxOffset = 20;

    private const int FullTurnsDegrees = 15 * 360;
    private const float ShareOfRestPerSecond = 0.027f * 60;
    private const float CloseEnoughDegrees = 1;

    private float endAngle;

    public float Angle { get; private set; }

    public bool IsSpinning => endAngle > 0;

    /// <summary>How many borders between sectors have gone by the pointer.</summary>
    public int SectorsPassed => (int)(Angle / SectorDegrees + 0.5f);

    public void Reset()
    {
        endAngle = 0;
        Angle = 0;
    }

    public void Start(int sector, int offsetDegrees)
    {
        endAngle = FullTurnsDegrees + SectorDegrees * sector + offsetDegrees;
        Angle = 0;
    }

    /// <summary>Turns the wheel on by one frame; true in the frame in which it comes to rest.</summary>
    public bool Advance(float seconds)
    {
        if (!IsSpinning)
            return false;

        Angle += (endAngle - Angle) * Math.Clamp(seconds * ShareOfRestPerSecond, 0, 1);
        if (endAngle > Angle + CloseEnoughDegrees)
            return false;

        endAngle = 0;
        return true;
    }
}
