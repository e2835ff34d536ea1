namespace Fenna.Meta;

/// <summary>
/// The pinball cabinet: walls, pegs, a bumper in the middle, the slots and the ball. A drop is worked out whole under
/// physics at the tap, and then played back step by step, so that its prize is known from the tap on.
/// </summary>
public sealed class PinballBoard : Component, IFixedUpdate, IUpdate
{
    /// <summary>The ball hangs charging for a second before it falls.</summary>
    public const int ChargeSteps = 50;

    /// <summary>Far longer than any fall takes; a ball still up there then is taken to the slot below it.</summary>
    private const int MostSteps = 60 * 50;

    private const float HalfWidth = 279;
    private const float HalfHeight = 400;
    private const int PegRows = 9;
    private const float TopPegY = 290;
    private const float PegRowPitch = 58;
    private const float BumperRadius = 40;
    private const float BumperClearance = 84;
    private const float SlotY = -365;

    private static readonly Vec2 BumperPlace = (0, -125);
    private static readonly Vec2 DividerSize = (6, 72);

    // The right half of the two kinds of row. Every gap, also the one at the wall, is wider than the ball.
    private static readonly float[][] PegColumns = [[0, 70, 140, 209, 276], [35, 105, 172, 234]];

    private static readonly BonusType[] SlotKinds =
    [
        BonusType.Common, BonusType.Uncommon, BonusType.Unusual, BonusType.Rare, BonusType.Legendary,
        BonusType.Rare, BonusType.Unusual, BonusType.Uncommon, BonusType.Common,
    ];

    private readonly List<UIIconball> uIIconballs = [];
    private readonly List<FixedSlot> slots = [];
    private readonly PhysicsWorld world;
    private readonly Sprite box;
    private readonly Sprite triangle;
    private DropCourse? shown;
    private int shownStep;

    public PinballBoard()
    {
        world = Attach(new PhysicsWorld(PhysicsWorld.EarthGravity));
        Add(new Sprite("events/jackpot/board"));
        AddWalls();
        AddPegs();
        var bumper = Add(new Sprite("events/jackpot/bumper")).At(BumperPlace);
        bumper.Attach(new Body(BodyKind.Static, Collider.Circle(BumperRadius)) { Bounciness = 0.7f });
        triangle = bumper.Add(new Sprite("events/jackpot/triangle", 84));
        box = bumper.Add(new Sprite("events/jackpot/box", 36));
        AddSlots();
        Jackpot = Add(new JackpotSlot());
        uIPinball = Add(new Node("Top")).At(0, HalfHeight).Add(new UIPinball(Jackpot));
    }

    /// <summary>Raised in the step in which a drop that is played back lands.</summary>
    public event Action<Bonus>? Landed;

    public JackpotSlot Jackpot { get; }

    public UIPinball uIPinball { get; }

    /// <summary>Whether the cup slides; it stands still from a landing until the board is ready again.</summary>
    public bool IsCupMoving { get; set; } = true;

    public void Init()
    {
        shown = null;
        IsCupMoving = true;
        Jackpot.Init();
        uIPinball.Init();
    }

    /// <summary>Works out a drop from the board as it is now, with the ball pushed to one side at random.</summary>
    public DropCourse Rehearse() => Rehearse(() => uIPinball.PinballState(true));

    /// <summary>Works out a drop of a ball let go from a place, at a speed.</summary>
    public DropCourse Rehearse(Vec2 from, Vec2 push) => Rehearse(() => uIPinball.Fall(from, push));

    /// <summary>Plays a worked-out drop back, from the cup's place at the tap.</summary>
    public void Play(DropCourse course)
    {
        (shown, shownStep) = (course, 0);
        IsCupMoving = true;
    }

    public void FixedUpdate()
    {
        if (shown is { } course)
            ShowStep(course, ++shownStep);
        else if (IsCupMoving)
            Jackpot.Slide();
    }

    /// <summary>Between steps, the ball is drawn part of the way, so that it does not judder.</summary>
    public void Update()
    {
        if (shown is not { } course || shownStep < 1 || shownStep >= course.Steps.Count)
            return;

        float progress = Run.Stage.FixedStepProgress;
        var (from, to) = (course.Steps[shownStep - 1], course.Steps[shownStep]);
        uIPinball.Position = Vec2.Lerp(from.Ball, to.Ball, progress);
        uIPinball.Rotation = float.Lerp(from.Turn, to.Turn, progress);
    }

    public void ballInit() => uIIconballs.ForEach(peg => peg.OnClick(false));

    // Steps the board's own world as the stage would, recording each step; then all is put back as it was.
    private DropCourse Rehearse(Action letGo)
    {
        var course = new DropCourse();
        var cupAtTap = Jackpot.Position;
        int step = 0;
        void Touch(Component touched)
        {
            if (touched is UIIconball peg)
                course.Pegs.Add((step, peg));
            else if (touched is Bonus slot)
                course.Slot ??= slot;
        }

        uIPinball.Touched += Touch;
        for (step = 1; course.Slot is null && step <= MostSteps; step++)
        {
            // While the ball hangs, nothing in the world but the cup moves, and it follows its node.
            if (step == ChargeSteps + 1)
                letGo();
            if (step > ChargeSteps)
                world.FixedUpdate();
            Jackpot.Slide();
            uIPinball.AfterStep();
            course.Steps.Add((uIPinball.Position, uIPinball.Rotation, Jackpot.Position.X));
        }

        uIPinball.Touched -= Touch;
        course.Slot ??= slots.MinBy(slot => Math.Abs(slot.Position.X - uIPinball.Position.X))!;
        uIPinball.PinballState(false);
        Jackpot.Position = cupAtTap;
        return course;
    }

    private void ShowStep(DropCourse course, int step)
    {
        var (ball, turn, cupX) = course.Steps[step - 1];
        Jackpot.Position = (cupX, JackpotSlot.vectorY);
        if (step > ChargeSteps)
            (uIPinball.Position, uIPinball.Rotation) = (ball, turn);
        foreach (var (_, peg) in course.Pegs.Where(hit => hit.Step == step))
            peg.OnClick(true);
        if (step < course.Steps.Count)
            return;

        shown = null;
        IsCupMoving = false;
        uIPinball.Land(course.Slot);
        Landed?.Invoke(course.Slot);
    }

    protected override void Start()
    {
        box.RotateBy(-1080, 5).Eased(Ease.InOutQuad).Yoyo();
        triangle.RotateBy(180, 3).Eased(Ease.InOutQuad).Yoyo();
    }

    private void AddWalls()
    {
        const float thickness = 200;
        Vec2 side = (thickness, 4 * HalfHeight);
        Collider[] walls =
        [
            Collider.Box(side, (-HalfWidth - thickness / 2, 0)),
            Collider.Box(side, (HalfWidth + thickness / 2, 0)),
            Collider.Box((4 * HalfWidth, thickness), (0, -HalfHeight - thickness / 2)),
        ];
        Add(new Node("Walls")).Attach(new Body(BodyKind.Static, walls) { Bounciness = 0.4f });
    }

    private void AddPegs()
    {
        for (int row = 0; row < PegRows; row++)
        {
            foreach (float x in PegColumns[row % 2].SelectMany(x => x == 0 ? [x] : new[] { -x, x }))
            {
                Vec2 place = (x, TopPegY - row * PegRowPitch);
                if (Vec2.Distance(place, BumperPlace) > BumperClearance)
                    uIIconballs.Add(Add(new UIIconball()).At(place));
            }
        }
    }

    private void AddSlots()
    {
        for (int i = 0; i < SlotKinds.Length; i++)
            slots.Add(Add(new FixedSlot(SlotKinds[i])).At((i + 0.5f) * FixedSlot.Width - HalfWidth, SlotY));

        for (int i = 1; i < SlotKinds.Length; i++)
        {
            Add(new Sprite("events/jackpot/divider")).At(i * FixedSlot.Width - HalfWidth, SlotY + 2)
                .Attach(new Body(BodyKind.Static, Collider.Box(DividerSize)) { Bounciness = 0.3f });
        }
    }
}
