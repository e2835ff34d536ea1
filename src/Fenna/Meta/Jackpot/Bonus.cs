namespace Fenna.Meta;

/// <summary>A prize slot of the pinball board.</summary>
public abstract class Bonus(BonusType kind, float restHeight) : Component
{
    public BonusType bonusType => kind;

    /// <summary>Where a ball that has landed is shown: in the mouth, clear of the prize's picture.</summary>
    public float RestHeight => restHeight;

    /// <summary>The ball has landed here.</summary>
    public void OnClick()
    {
        this.Bump();
        JackpotModle.Instance.bonusType = kind;
        JackpotModle.Instance.JackpotType = JackpotType.End;
    }
}

/// <summary>One of the slots along the bottom of the board.</summary>
public sealed class FixedSlot : Bonus
{
    public const float Width = 62;

    public FixedSlot(BonusType kind) : base(kind, restHeight: 42)
    {
        Add(new Sprite(Palette.Colored("events/jackpot/slot", kind.Color())));
        Add(new Sprite(kind.Art(), kind == BonusType.Common ? 32 : 42)).At(0, 6);
        Add(new MultiLanguage(kind.Label(), TextStyles.White(19), (50, 24))).At(0, -21);

        // So deep between the dividers that a ball which gets here cannot leave again.
        Attach(new Body(BodyKind.Static, Collider.Box((Width / 2, 20), (0, -25))) { IsSensor = true });
    }
}

/// <summary>The Jackpot slot: a cup that slides to and fro above the others, and dodges a ball in the centre.</summary>
public sealed class JackpotSlot : Bonus, IFixedUpdate
{
    public const float maxVectorX = 176;
    public const float vectorY = -312;

    private const float StartSpeed = 8;
    private const float DodgeSpeed = 1.6f;
    private const float DodgeReach = 65;
    private const float DodgeJump = 30;
    private const float LipRadius = 5;
    private const float LipX = 21;
    private const float LipY = 54;

    public JackpotSlot() : base(BonusType.Jackpot, restHeight: 60)
    {
        var cup = Add(new Sprite("events/jackpot/cart")).At(0, 28);
        cup.Add(new MultiLanguage(bonusType.Label(), TextStyles.On(GameColor.Red, 21), (96, 26))).At(0, -16);
        Attach(new Body(BodyKind.Moved, Collider.Circle(3, (0, LipY - 14))) { IsSensor = true });

        // The lips and the sides turn away all but a ball that drops cleanly into the mouth.
        Collider[] shell =
        [
            Collider.Circle(LipRadius, (-LipX, LipY)),
            Collider.Circle(LipRadius, (LipX, LipY)),
            Collider.Box((2 * LipX, 14), (0, LipY - 24)),
        ];
        Add(new Node("Shell")).Attach(new Body(BodyKind.Moved, shell) { Bounciness = 0.3f });
    }

    /// <summary>In units a physics step.</summary>
    public float speed { get; private set; } = StartSpeed;

    public void Init() => Position = (-maxVectorX, vectorY);

    public void ResetSpeed() => speed = StartSpeed;

    public void ChangeSpeed()
    {
        int direction = speed >= 0 ? 1 : -1;
        speed += DodgeSpeed * direction;
        if (Math.Abs(Position.X) <= DodgeReach)
            Position += (DodgeJump * direction, 0);
    }

    public void FixedUpdate()
    {
        if (JackpotModle.Instance.JackpotType == JackpotType.End)
            return;

        float x = Position.X + speed;
        if (Math.Abs(x) > maxVectorX)
            speed = -speed;
        Position = (Math.Clamp(x, -maxVectorX, maxVectorX), vectorY);
    }
}
