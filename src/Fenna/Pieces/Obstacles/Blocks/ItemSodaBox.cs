namespace Fenna.Pieces;

/// <summary>A crate of bottles, one of each colour. A match takes the bottle of its colour, a blast any one.</summary>
public sealed class ItemSodaBox : Block
{
    /// <summary>A blast's colour: it stands for whichever bottle is drawn.</summary>
    private const int AnyBottle = 0;

    private const float BottleY = -1;

    /// <summary>By layout: where the bottles stand, from red on.</summary>
    private static readonly float[][] bottlePos = [[-70, -35, 0, 35, 70], [-66, -22, 22, 66]];

    private readonly Sprite[] sodaBottle;

    public ItemSodaBox() : base(ItemType.ItemSodaBox)
    {
        sodaBottle = Array.ConvertAll(
            Enum.GetValues<GameColor>(),
            color => Picture.Add(new Sprite(Palette.Colored("obstacles/bottle", color), (42, 140))));
        Picture.Add(new Sprite("obstacles/soda_front"));
    }

    /// <summary>The colours of the bottles that are still in the crate.</summary>
    public List<int> Bottles { get; } = [];

    /// <summary>The same, asked of any quarter.</summary>
    public IReadOnlyList<int> BottlesLeft => ((ItemSodaBox)Main).Bottles;

    public override void Init(int x, int y, int value)
    {
        Bottles.Clear();
        Bottles.AddRange(Enumerable.Range(1, bottlePos[PieceValue.Unpack(value).Digit].Length));
        base.Init(x, y, value);
        foreach (var color in Bottles)
            sodaBottle[color - 1].Position = PlaceOf(color);
    }

    public override void Bomb(bool isShowEffect) => TakeHit(AnyBottle);

    protected override void ShowState()
    {
        base.ShowState();
        for (var i = 0; i < sodaBottle.Length; i++)
            sodaBottle[i].Active = Bottles.Contains(i + 1);
    }

    protected override void OnHit(int color) => TriggerBottle(color == AnyBottle ? Run.Random.Pick(Bottles) : color);

    private void TriggerBottle(int bottle)
    {
        AddScore();
        if (!Bottles.Remove(bottle))
            return;

        ReportGoal();
        Game.ShowEffect(EffectType.DesBottle1.InColor(bottle), sodaBottle[bottle - 1].WorldPosition);
        ShowState();
        Rattle();
        if (Bottles.Count > 0)
            return;

        ShowEffect(EffectType.DesBottleBox);
        RemoveBlock();
    }

    private void Rattle()
    {
        foreach (var color in Bottles)
        {
            var bottle = sodaBottle[color - 1];
            bottle.KillTweens();
            bottle.JumpTo(PlaceOf(color), Run.EffectRandom.Range(10f, 30f), Run.EffectRandom.Range(0.2f, 0.3f));
        }
    }

    private Vec2 PlaceOf(int color) => (bottlePos[Value][color - 1], BottleY);
}
