namespace Fenna.Meta;

/// <summary>One of the slots along the bottom of the board.</summary>
public sealed class FixedSlot : Bonus
{
    public const float Width = 62;

    public FixedSlot(BonusType kind) : base(kind, restHeight: 54)
    {
        Add(new Sprite(Palette.Colored("events/jackpot/slot", kind.Color())));
        Add(new Sprite(kind.Art(), kind == BonusType.Common ? 42 : 56)).At(0, 13);
        Add(new MultiLanguage(kind.Label(), TextStyles.White(24), (54, 30))).At(0, -21);

        // So deep between the dividers that a ball which gets here cannot leave again.
        Attach(new Body(BodyKind.Static, Collider.Box((Width / 2, 20), (0, -25))) { IsSensor = true });
    }
}
