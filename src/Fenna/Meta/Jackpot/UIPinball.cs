namespace Fenna.Meta;

/// <summary>
/// The ball. Its fall is worked out under physics on an unseen board; what the player sees is that fall played back.
/// Its position is measured from the middle of the board's top edge.
/// </summary>
public sealed class UIPinball : Component
{
    public const float MostSideSpeed = 400;

    public static readonly Vec2 StartPlace = (0, -20);

    private const float Radius = 13;
    private const float RestSpeed = 15;
    private const float RestSecondsBeforeNudge = 0.3f;

    private static readonly Vec2 Nudge = (120, 180);

    /// <summary>Where the ball is when it hits the top of the bumper.</summary>
    private static readonly Rect CentreZone = new(-25, -484, 25, -460);

    private readonly JackpotSlot bonusJackpot;
    private readonly Body body;
    private readonly ParticleEffect playGameEffect;
    private readonly ParticleEffect collisionEffect;
    private bool isChangeSpeed;
    private float restSeconds;

    public UIPinball(JackpotSlot bonusJackpot)
    {
        this.bonusJackpot = bonusJackpot;
        Add(new Trail(Color.Hex(0xFF9DBB) with { A = 0.5f }, Radius * 1.4f, 0.2f));
        Add(new Sprite("events/jackpot/ball"));
        playGameEffect = Add(new ParticleEffect(Fx.Gather(110, Fx.Gold), Fx.Ring(120, Fx.Gold)).On(null));
        collisionEffect = Add(PlayEffects.Sparkle(90));
        body = Attach(new Body(BodyKind.Dynamic, Collider.Circle(Radius)) { Friction = 0.1f });
        body.Touched += OnCollision;
        Init();
    }

    /// <summary>While the board works out a fall: a peg or a slot that the ball touched.</summary>
    public event Action<Component>? Touched;

    public void Init() => HangUp();

    public void Charge() => playGameEffect.Replay();

    /// <summary>Hangs the ball up at the top again.</summary>
    public void HangUp()
    {
        body.Enabled = false;
        restSeconds = 0;
        isChangeSpeed = false;
        playGameEffect.Active = collisionEffect.Active = false;
        Position = StartPlace;
        Rotation = 0;
    }

    /// <summary>Lets the ball go from a place, at a speed.</summary>
    public void Fall(Vec2 from, Vec2 push)
    {
        restSeconds = 0;
        Position = from;
        body.Enabled = true;
        body.Velocity = push;
    }

    /// <summary>After each step of a fall: a ball that has come to rest short of a slot is nudged on.</summary>
    public void AfterStep(Rng random)
    {
        bool isStuck = body.Enabled && body.Velocity.Length < RestSpeed;
        restSeconds = isStuck ? restSeconds + Stage.FixedStep : 0;
        if (restSeconds >= RestSecondsBeforeNudge)
            body.Velocity = Nudge * (random.Chance(0.5f) ? 1 : -1, 1);
    }

    /// <summary>Shows the ball coming to rest in the slot that pays.</summary>
    public void Land(Bonus slot)
    {
        Sound.Play("JackpotBottom");
        slot.OnClick();
        MoveToWorld(slot.WorldPosition + (0, slot.RestHeight), 0.2f).Eased(Ease.OutBack);
        if (slot.bonusType != BonusType.Legendary)
            collisionEffect.Replay();
    }

    private void OnCollision(Body other)
    {
        if (other.Node.Get<UIIconball>() is { } peg)
            Touched?.Invoke(peg);
        else if (other.Node.Get<Bonus>() is { } slot)
        {
            // Out of the simulation, so that it stays in the slot that pays.
            body.Enabled = false;
            Touched?.Invoke(slot);
        }
        else if (!isChangeSpeed && CentreZone.Contains(Position))
            MakeJackpotDodge();
    }

    private void MakeJackpotDodge()
    {
        isChangeSpeed = true;
        bonusJackpot.ChangeSpeed();
    }
}
