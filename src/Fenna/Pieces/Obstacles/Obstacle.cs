namespace Fenna.Pieces;

/// <summary>
/// A piece that is never tapped, but worn down by blasts and by the cubes matched beside it. The steps that all kinds
/// share are here; a kind says which hits it feels and what one does to it.
/// </summary>
public abstract class Obstacle : ItemBase
{
    /// <summary>What a hit or a removal is worth, for the kinds that score it.</summary>
    protected const int HitScore = 500;

    private const float PunchSize = 1.1f;
    private const float PunchSeconds = 0.1f;

    protected Obstacle(ItemType type, bool falls) : base(type)
    {
        CanFall = falls;
        Picture = Add(new Sprite(null));
    }

    /// <summary>Shows the piece's state. A kind's other pictures are its children.</summary>
    public Sprite Picture { get; }

    /// <summary>
    /// How long the piece ignores hits after one that it survived. The cubes of a group are all cleared in one frame,
    /// so any delay at all limits the piece to one hit a tap.
    /// </summary>
    protected virtual float RearmSeconds => 0;

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        ShowState();
    }

    public override void Bomb(bool isShowEffect) => TakeHit(Value);

    public override void Match(bool isShowEffect) => Trigger(Value, isShowEffect);

    public override void Trigger(int value, bool isShowEffect)
    {
        if (FeelsMatchOf(value))
            TakeHit(value);
    }

    protected static void AddScore(int score = HitScore) => LevelDataManager.Instance.CurrentScore += score;

    /// <summary>Whether a cube of this colour, matched beside the piece, hits it.</summary>
    protected virtual bool FeelsMatchOf(int color) => true;

    /// <summary>Passes a hit through the busy guard, and re-arms the piece afterwards.</summary>
    protected virtual void TakeHit(int color)
    {
        if (!TryBeginHit())
            return;

        OnHit(color);
        if (IsRemoved || RearmSeconds == 0)
            OnTriggerEnd();
        else
            RearmAfter(RearmSeconds);
    }

    /// <summary>What an accepted hit does. A blast has the piece's own value for a colour.</summary>
    protected virtual void OnHit(int color)
    {
    }

    protected virtual void ShowState() => Picture.Art = ObstacleArt.Of(ItemType, Value);

    /// <summary>Shows the new state with a punch.</summary>
    protected void ShowChange()
    {
        ShowState();
        Picture.CompleteTweens();
        Picture.ScaleTo(PunchSize, PunchSeconds).Yoyo(2);
    }

    protected void ShowEffect(EffectType effect, float seconds = Game.EffectSeconds) =>
        Game.ShowEffect(effect, Picture.WorldPosition, seconds);

    /// <summary>Empties the cell and counts the piece toward the goals, as its own kind or as another.</summary>
    protected void Remove(ItemType? countsAs = null)
    {
        Slot.OnItemMatch();
        Game.ChangeTargetCount(countsAs ?? ItemType, Value, WorldPosition, X, Y, isPanda: false);
        Recycle();
    }
}
