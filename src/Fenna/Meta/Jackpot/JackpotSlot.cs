namespace Fenna.Meta;

/// <summary>The Jackpot slot: a cup that slides to and fro above the others, and dodges a ball in the centre.</summary>
public sealed class JackpotSlot : Bonus
{
    public const float minVectorX = -176;
    public const float maxVectorX = 176;
    public const float vectorY = -312;

    /// <summary>Faster than the cup ever goes, in units a physics step.</summary>
    public const float MostSpeed = 16;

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

    public void Init() => Position = (minVectorX, vectorY);

    public void ResetSpeed() => speed = StartSpeed;

    /// <summary>Puts the cup where another one is, going at its speed.</summary>
    public void Place(float x, float atSpeed)
    {
        Position = (x, vectorY);
        speed = atSpeed;
    }

    public void ChangeSpeed()
    {
        int direction = speed >= 0 ? 1 : -1;
        speed += DodgeSpeed * direction;
        if (Math.Abs(Position.X) <= DodgeReach)
            Position += (DodgeJump * direction, 0);
    }

    /// <summary>One physics step of its way to and fro.</summary>
    public void Slide()
    {
        float x = Position.X + speed;
        if (x is < minVectorX or > maxVectorX)
            speed = -speed;
        Position = (Math.Clamp(x, minVectorX, maxVectorX), vectorY);
    }
}
