/*
 * Draws the prize wheel and turns it by the angle that WheelSpin computes. SpinTo starts a spin,
 * Update advances it each frame, and Stopped tells the owner that the wheel rests. The icons are
 * children of the wheel sprite and turn with it, while lights, hub and pointer are not.
 */
namespace Fenna.Meta;

/// <summary>A fairground wheel with its prizes laid out clockwise from the pointer at the top.</summary>
public sealed class PrizeWheel : Component, IUpdate
{
    private const int Sectors = 360 / WheelSpin.SectorDegrees;
    private const float PrizeRadius = 172;
    private const float BulbDegrees = WheelSpin.SectorDegrees / 2f;
    private const float PointerKickDegrees = -22;
    private const int IdleBlinksPerSecond = 2;
    private const int SpinBlinksPerSecond = 8;

    private readonly WheelSpin spin = new();
    private readonly Sprite rectTransformWheel;
    private readonly Sprite lights;
    private readonly Sprite pointer;

    public PrizeWheel(string face, IReadOnlyList<WheelPrize> prizes)
    {
        Add(new Sprite("events/wheel_stand")).At(0, -270);
        rectTransformWheel = Add(new Sprite(face));
        for (int sector = 0; sector < Sectors; sector++)
        {
            // No spin stops on the sector that is left over; it only carries an ornament.
            var icon = sector < prizes.Count
                ? new RewardIcon(prizes[sector].Art, prizes[sector].Amount, 92)
                : new RewardIcon("effects/star", size: 84);
            // Sector 2 sits at -90 degrees, right of the hub; a spin to it ends near 15 full turns
            // plus 90, which brings it up to the pointer.
            float turn = -sector * WheelSpin.SectorDegrees;
            rectTransformWheel.Add(icon).At(Vec2.FromAngle(90 + turn) * PrizeRadius).Rotated(turn);
        }

        Add(new Sprite("events/wheel_rim"));
        lights = Add(new Sprite("events/wheel_lights"));
        Add(new Sprite("events/wheel_hub"));
        pointer = Add(new Sprite("events/wheel_pointer", (80, 110))).Pivoted(0.5f, 0.68f).At(0, 292).Named("Pointer");
    }

    public event Action? Stopped;

    public bool IsSpinning => spin.IsSpinning;

    /// <summary>
    /// Drops a running spin without raising Stopped.
    /// </summary>
    public void Reset()
    {
        spin.Reset();
        rectTransformWheel.Rotation = 0;
    }

    /// <summary>
    /// An offset of at most 20 degrees stays within the 22.5 from a sector's middle to its border.
    /// </summary>
    public void SpinTo(int sector) => spin.Start(sector, Run.Random.Range(-WheelSpin.MaxOffset, WheelSpin.MaxOffset));

    public void Update()
    {
        int blink = (int)(Run.Time * (spin.IsSpinning ? SpinBlinksPerSecond : IdleBlinksPerSecond));
        lights.Rotation = blink % 2 * BulbDegrees;

        // Taken before Advance, so that a border crossed in this frame shows as a difference;
        // several crossed at once give one kick.
        int sectorBefore = spin.SectorsPassed;
        bool hasStopped = spin.Advance(Run.DeltaTime);
        rectTransformWheel.Rotation = spin.Angle;
        if (spin.SectorsPassed != sectorBefore)
            KickPointer();
        // Raised last, when IsSpinning is already false and the final angle is set.
        if (hasStopped)
            Stopped?.Invoke();
    }

    private void KickPointer()
    {
        // At speed the next border comes before the 0.2 second swing has ended.
        pointer.KillTweens();
        pointer.Rotated(PointerKickDegrees).RotateTo(0, 0.2f).Eased(Ease.OutBack);
    }
}
