/*
 * Carries a coloured cube from Init, through a hit or a replacement, back to its pool. Bomb and
 * Match both pass the busy guard of the base class and end in Break, which reports the goal, adds
 * any score and recycles the cube. A panda's animation is borrowed from the effect pool, and
 * pandaAni is non-null just while the cube holds one. Whoever ends that loan must go through
 * ReleasePanda.
 */
namespace Fenna.Board;

/// <summary>The coloured cube, which may have a panda trapped in it.</summary>
public sealed class ItemNormal : ItemBase
{
    private const int BlastScore = 60;
    private const int PandaCode = 1;
    private const float LandingScale = 1.1f;
    private const float HintDegrees = 8;
    private const float HintSeconds = 1;
    private const float HintStagger = 0.1f;

    /// <summary>By the special that the cube's group would make, and then by colour.</summary>
    private static readonly string[][] Pictures =
    [
        .. new[] { "cube", "cube_rocket_row", "cube_rocket_column", "cube_bomb", "cube_color_ball" }
            .Select(name => Palette.InAllColors("pieces/" + name)),
    ];

    private readonly Sprite normalSprite;
    private Sprite? tipLight;
    private Sprite? pandaMark;
    private NormalPandaAni? pandaAni;

    /// <summary>What a tap would make of this cube: 0 nothing, 1 and 2 a rocket, 3 a bomb, 4 a colour ball.</summary>
    public int bombType;

    public bool isNormalPanda;

    public ItemNormal() : base(ItemType.ItemNormal)
    {
        CanFall = CanMatch = true;
        normalSprite = Add(new Sprite(null));
    }

    public override void Init(int x, int y, int value)
    {
        var (code, color) = PieceValue.Unpack(value);
        base.Init(x, y, Game.ChooseColor(color));
        // A value of 12 unpacks to code 1 and colour 2, a panda cube. A value of 10 has colour 0,
        // which is AnyColor, so it makes a plain cube despite its code.
        isNormalPanda = code == PandaCode && color != PieceValue.AnyColor;
        ReleasePanda();
        if (isNormalPanda)
            TrapPanda();
        // Has to follow base.Init, because the picture is looked up by the new Value.
        ShowBombType(0);
        ShowTipLight(false);
    }

    public override void Bomb(bool isShowEffect)
    {
        if (TryBeginHit())
            Break(BlastScore, isShowEffect);
    }

    public override void Match(bool isShowEffect)
    {
        if (!TryBeginHit())
            return;

        // A blast skips this step. The cube is already busy here, so nothing that a neighbour sets
        // off can hit it a second time.
        TriggerNear();
        Break(0, isShowEffect);
    }

    public override void Replace(ItemType itemType, int value, bool isAni, bool isTrigger)
    {
        // A replaced cube never reaches Break, so its panda is counted here, before base.Replace
        // marks the cube as removed.
        if (isNormalPanda && !IsRemoved)
            ReportGoal(isPanda: true);
        base.Replace(itemType, value, isAni, isTrigger);
    }

    public override void Recycle()
    {
        // ReleasePanda clears pandaAni, so a second Recycle stays silent.
        if (isNormalPanda && pandaAni is not null)
            Sound.Play("PandaYeah");
        ReleasePanda();
        base.Recycle();
    }

    public override void DropAni(float distance)
    {
        base.DropAni(distance);
        Scale = LandingScale;
        pandaAni?.DropAni();
    }

    public void ShowBombType(int value)
    {
        bombType = value;
        // A value outside 1 to 4 shows the plain cube, though bombType keeps it as given. Colours
        // count from 1, hence Value - 1.
        normalSprite.Art = Pictures[value > 0 && value < Pictures.Length ? value : 0][Value - 1];
    }

    public void ShowTipLight(bool showLight)
    {
        if (showLight)
            tipLight ??= normalSprite.Add(new Sprite("pieces/cube_light"));
        tipLight?.SetActive(showLight);
    }

    /// <summary>The idle hint: the cube lights up and wiggles, a little later for each place in its group.</summary>
    public void ShowMoveTip(int index)
    {
        normalSprite.CompleteTweens();
        ShowTipLight(true);
        SetLayer(SortingLayer.Effect);
        // Place 3 in the group starts 0.3 seconds late.
        normalSprite.PunchRotation(HintDegrees, HintSeconds, vibrato: 3).Delayed(index * HintStagger).Then(() =>
        {
            ShowTipLight(false);
            // A booster may have lifted the cube above its mask meanwhile.
            if (Node.Layer == (int)SortingLayer.Effect)
                SetLayer(SortingLayer.Item);
        });
    }

    public void ShowDesEffect(Vec2 pos) => Game.ShowEffect(EffectType.DesItem1.InColor(Value), pos);

    private void Break(int score, bool isShowEffect)
    {
        Slot.OnItemMatch();
        ReportGoal(isNormalPanda);
        // Skipping zero also spares the listeners of scoreChangeAction a call for an unchanged
        // score.
        if (score > 0)
            LevelDataManager.Instance.CurrentScore += score;
        if (isShowEffect)
            ShowDesEffect(WorldPosition);
        // The turn waits for busy pieces, so the flag is dropped here; Recycle then sets
        // IsRemoved, which turns hits away instead.
        IsTriggering = false;
        Recycle();
    }

    private void TrapPanda()
    {
        pandaAni = Add(PoolManager.Instance.poolEffect.GetObject<NormalPandaAni>(EffectType.NormalPanda));
        pandaAni.At(0, 0).Scaled(1).SetActive(true);
        pandaAni.Node.Layer = null;
        pandaMark ??= Add(new Sprite(null));
        pandaMark.Art = Palette.Colored("pieces/panda_mark", (GameColor)Value);
        pandaMark.Active = true;
        // The mark is kept between uses while the animation is added anew, so the mark must be
        // raised above it each time.
        pandaMark.Node.BringToFront();
    }

    private void ReleasePanda()
    {
        if (pandaAni is null)
            return;

        PoolManager.Instance.poolEffect.RecycleObject(EffectType.NormalPanda, pandaAni.Node);
        pandaAni = null;
        pandaMark?.SetActive(false);
    }
}
