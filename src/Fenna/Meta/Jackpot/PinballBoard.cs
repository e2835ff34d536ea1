namespace Fenna.Meta;

/// <summary>
/// The pinball cabinet: walls, pegs, a bumper in the middle, the slots and the ball. What the player sees of a drop is
/// played back from its course, which an unseen board of its own works out under physics from the drop's start, a few
/// steps a frame while the ball hangs; the same start always comes to the same slot, also after a restart.
/// </summary>
public sealed class PinballBoard : Component, IFixedUpdate, IUpdate
{
    /// <summary>The ball hangs charging for a second before it falls.</summary>
    public const int ChargeSteps = 50;

    /// <summary>Far longer than any fall takes; a ball still up there then is taken to the slot below it.</summary>
    private const int MostSteps = 60 * 50;

    /// <summary>
    /// Enough to be far ahead of what is shown by the time the ball falls, few enough to keep a frame short.
    /// </summary>
    private const int RehearsedStepsAFrame = 10;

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
    private readonly List<Bonus> slots = [];
    private readonly PhysicsWorld world;
    private readonly Sprite box;
    private readonly Sprite triangle;

    // Of a board that shows a drop: the course shown, and the unseen board that works it out.
    private DropCourse? shown;
    private int shownStep;
    private PinballBoard? rehearsal;
    private long rehearsalBegunIn;

    // Of an unseen board: the course that it works out, the step it is at, how it lets the ball go, and the draws of
    // its nudges.
    private DropCourse? course;
    private int step;
    private Action<PinballBoard>? letGo;
    private Rng? nudges;

    public PinballBoard() : this(isUnseen: false)
    {
    }

    private PinballBoard(bool isUnseen)
    {
        IsUnseen = isUnseen;
        world = Attach(new PhysicsWorld(PhysicsWorld.EarthGravity) { StepsItself = !isUnseen });
        Add(new Sprite("events/jackpot/board"));
        AddWalls();
        AddPegs();
        var bumper = Add(new Sprite("events/jackpot/bumper")).At(BumperPlace);
        bumper.Attach(new Body(BodyKind.Static, Collider.Circle(BumperRadius)) { Bounciness = 0.7f });
        triangle = bumper.Add(new Sprite("events/jackpot/triangle", 84));
        box = bumper.Add(new Sprite("events/jackpot/box", 36));
        AddSlots();
        Jackpot = Add(new JackpotSlot());
        slots.Add(Jackpot);
        uIPinball = Add(new Node("Top")).At(0, HalfHeight).Add(new UIPinball(Jackpot));
        uIPinball.Touched += OnBallTouched;
    }

    /// <summary>Raised in the step in which a drop that is played back lands.</summary>
    public event Action<Bonus>? Landed;

    /// <summary>Raised in the frame in which the slot of the drop being shown becomes known.</summary>
    public event Action<DropCourse>? WorkedOut;

    public JackpotSlot Jackpot { get; }

    public UIPinball uIPinball { get; }

    /// <summary>Whether the cup slides; it stands still from a landing until the board is ready again.</summary>
    public bool IsCupMoving { get; set; } = true;

    /// <summary>The slots in a fixed order, the Jackpot's last.</summary>
    public IReadOnlyList<Bonus> Slots => slots;

    /// <summary>A board that is never seen, and that works out falls as fast as it is asked to.</summary>
    private bool IsUnseen { get; }

    public static BonusType KindOf(int slot) => slot >= 0 && slot < SlotKinds.Length ? SlotKinds[slot] : BonusType.Jackpot;

    /// <summary>Works out a whole drop at once, on an unseen board under the node, which is gone again after.</summary>
    public static DropCourse WorkOut(Node under, DropStart start) => WorkOut(under, start, board => board.LetGo(start));

    /// <summary>The same for a ball let go from a place, at a speed.</summary>
    public static DropCourse WorkOut(Node under, DropStart start, Vec2 from, Vec2 push) =>
        WorkOut(under, start, board => board.uIPinball.Fall(from, push));

    public void Init()
    {
        EndRehearsal();
        shown = null;
        IsCupMoving = true;
        Jackpot.Init();
        uIPinball.Init();
    }

    /// <summary>Draws the start of a drop from the board as it is now.</summary>
    public DropStart DrawStart() => new(
        Jackpot.Position.X, Jackpot.speed, Run.Random.Range(-UIPinball.MostSideSpeed, UIPinball.MostSideSpeed),
        Run.Random.Range(0, int.MaxValue));

    /// <summary>Shows a drop from its start, while an unseen board works out its course ahead of it.</summary>
    public DropCourse Play(DropStart start)
    {
        EndRehearsal();
        rehearsal = Unseen(Run.Root, start);
        rehearsalBegunIn = Run.Stage.Frame;
        (shown, shownStep) = (rehearsal.course!, 0);
        IsCupMoving = true;
        return shown;
    }

    public void FixedUpdate()
    {
        if (IsUnseen)
            return;
        if (shown is { } course)
            ShowNextStep(course);
        else if (IsCupMoving)
            Jackpot.Slide();
    }

    public void Update()
    {
        if (IsUnseen)
            return;
        // Not in the frame of the tap, which has built the unseen board.
        if (rehearsal is { } board && Run.Stage.Frame > rehearsalBegunIn && board.Rehearse(RehearsedStepsAFrame))
        {
            EndRehearsal();
            WorkedOut?.Invoke(shown!);
        }

        // Between steps the ball is drawn part of the way, so that it does not judder.
        if (shown is not { } course || shownStep < 1 || shownStep >= course.Steps.Count)
            return;
        float progress = Run.Stage.FixedStepProgress;
        var (from, to) = (course.Steps[shownStep - 1], course.Steps[shownStep]);
        uIPinball.Position = Vec2.Lerp(from.Ball, to.Ball, progress);
        uIPinball.Rotation = float.Lerp(from.Turn, to.Turn, progress);
    }

    public void ballInit() => uIIconballs.ForEach(peg => peg.OnClick(false));

    private static DropCourse WorkOut(Node under, DropStart start, Action<PinballBoard> letGo)
    {
        var board = Unseen(under, start);
        board.letGo = letGo;
        board.Rehearse(MostSteps);
        board.Node.Active = false;
        board.Node.Destroy();
        return board.course!;
    }

    private static PinballBoard Unseen(Node under, DropStart start)
    {
        var board = under.Add(new PinballBoard(isUnseen: true));
        board.Tint = Color.White with { A = 0 };
        board.Jackpot.Place(start.CupX, start.CupSpeed);
        (board.course, board.step, board.nudges) = (new DropCourse(), 0, new Rng(start.Seed));
        board.letGo = unseen => unseen.LetGo(start);
        return board;
    }

    private void LetGo(DropStart start) => uIPinball.Fall(UIPinball.StartPlace, (start.Push, 0));

    private void EndRehearsal()
    {
        if (rehearsal is null)
            return;
        rehearsal.Node.Active = false;
        rehearsal.Node.Destroy();
        rehearsal = null;
    }

    // Steps its own world as the stage would, recording each step. True once the ball has landed.
    private bool Rehearse(int steps)
    {
        var drop = course!;
        for (int done = 0; done < steps && !drop.IsWorkedOut; done++)
        {
            step++;

            // While the ball hangs, nothing in the world but the cup moves, and it follows its node.
            if (step == ChargeSteps + 1)
                letGo!(this);
            if (step > ChargeSteps)
                world.Step();
            Jackpot.Slide();
            uIPinball.AfterStep(nudges!);
            drop.Steps.Add((uIPinball.Position, uIPinball.Rotation, Jackpot.Position.X));
            if (!drop.IsWorkedOut && step >= MostSteps)
                drop.Slot = slots.IndexOf(slots.SkipLast(1).MinBy(slot => Math.Abs(slot.Position.X - uIPinball.Position.X))!);
        }

        return drop.IsWorkedOut;
    }

    private void OnBallTouched(Component touched)
    {
        if (course is not { IsWorkedOut: false } drop)
            return;
        if (touched is UIIconball peg)
            drop.Pegs.Add((step, uIIconballs.IndexOf(peg)));
        else if (touched is Bonus slot)
            drop.Slot = slots.IndexOf(slot);
    }

    // Stays on a step that the unseen board has not reached yet.
    private void ShowNextStep(DropCourse course)
    {
        if (shownStep >= course.Steps.Count)
            return;

        int step = ++shownStep;
        var (ball, turn, cupX) = course.Steps[step - 1];
        Jackpot.Position = (cupX, JackpotSlot.vectorY);
        if (step > ChargeSteps)
            (uIPinball.Position, uIPinball.Rotation) = (ball, turn);
        foreach (var (_, peg) in course.Pegs.Where(hit => hit.Step == step))
            uIIconballs[peg].OnClick(true);
        if (!course.IsWorkedOut || step < course.Steps.Count)
            return;

        shown = null;
        IsCupMoving = false;
        uIPinball.Land(slots[course.Slot]);
        Landed?.Invoke(slots[course.Slot]);
    }

    protected override void Start()
    {
        if (IsUnseen)
            return;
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
