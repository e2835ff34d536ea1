namespace Fenna.Pieces;

/// <summary>A bear frozen in ice. Each of its cells that a blast covers melts one layer.</summary>
public sealed class ItemBear() : Block(ItemType.ItemBear)
{
    protected override bool FeelsMatchOf(int color) => false;

    protected override void OnHit(int color) => TriggerBear();

    private void TriggerBear()
    {
        ShowEffect(EffectType.DesBear);
        if (--Value > 0)
        {
            ShowChange();
            return;
        }

        ReportGoal();
        RemoveBlock();
    }
}
