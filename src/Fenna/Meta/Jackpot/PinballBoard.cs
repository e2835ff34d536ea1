namespace Fenna.Meta;

/// <summary>The pinball cabinet: walls, pegs, a bumper in the middle, the slots and the ball.</summary>
public sealed class PinballBoard : Component
{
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
    private readonly Sprite box;
    private readonly Sprite triangle;

    public PinballBoard()
    {
        Attach(new PhysicsWorld(PhysicsWorld.EarthGravity));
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

    public JackpotSlot Jackpot { get; }

    public UIPinball uIPinball { get; }

    public void Init()
    {
        Jackpot.Init();
        uIPinball.Init();
    }

    public void ballInit() => uIIconballs.ForEach(peg => peg.OnClick(false));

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
            Add(new FixedSlot(SlotKinds[i])).At((i + 0.5f) * FixedSlot.Width - HalfWidth, SlotY);

        for (int i = 1; i < SlotKinds.Length; i++)
        {
            Add(new Sprite("events/jackpot/divider")).At(i * FixedSlot.Width - HalfWidth, SlotY + 2)
                .Attach(new Body(BodyKind.Static, Collider.Box(DividerSize)) { Bounciness = 0.3f });
        }
    }
}
