/*
 * Lays a bubble over a cell: Init makes it whole for each use, and OnItemMatch bursts it through
 * BreakBubble, which counts the goal, adds the score and plays the effects.
 */
namespace Fenna.Board;

/// <summary>A cell under a bubble, which pops once, when a cube or a special on it is cleared.</summary>
public sealed class SlotBubble : SlotBase
{
    private const int PopScore = 500;
    private const int AbovePieces = 5;
    private const float FadeSeconds = 0.2f;

    private readonly Sprite bubble;

    public bool isBubbleBroken;

    public SlotBubble() : base(SlotType.SlotBubble) => bubble = Add(new Sprite("obstacles/bubble"));

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        isBubbleBroken = false;
        // Cells are pooled, and a fade left from the last use would go on to hide the new bubble.
        bubble.KillTweens();
        bubble.Faded(1).SetActive(true);
        SetBubbleLayer(SortingLayer.Item);
    }

    public override void OnItemMatch()
    {
        base.OnItemMatch();
        BreakBubble();
    }

    public void BreakBubble()
    {
        // The piece must still be in itemList here, because its type decides: other kinds leave
        // the bubble whole for a later clear.
        if (isBubbleBroken || Game.itemList[X, Y].ItemType is not (ItemType.ItemNormal or ItemType.ItemBomb))
            return;

        isBubbleBroken = true;
        bubble.FadeTo(0, FadeSeconds).Then(() => bubble.Active = false);
        Game.ChangeTargetCount(ItemType.SlotBubble, 0, isPanda: false);
        LevelDataManager.Instance.CurrentScore += PopScore;
        Sound.Play("DesBubble");
        Game.ShowEffect(EffectType.DesBubble, WorldPosition, Game.LongEffectSeconds);
    }

    public void SetBubbleLayer(SortingLayer layer) => bubble.OnLayer(layer, AbovePieces);
}
