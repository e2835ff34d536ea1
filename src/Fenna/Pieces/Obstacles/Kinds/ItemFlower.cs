namespace Fenna.Pieces;

/// <summary>A flower that one hit opens and the next collects. A refill without a hit closes it again.</summary>
public sealed class ItemFlower() : Obstacle(ItemType.ItemFlower, falls: true)
{
    private const int Closed = 1;
    private const int Open = 2;

    /// <summary>It has been hit since the last refill pass.</summary>
    public bool triggeredFlower;

    protected override float RearmSeconds => 0.2f;

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, Math.Clamp(value, Closed, Open));
        triggeredFlower = false;
        OnFillMapEnd += SetFlower;
    }

    protected override void OnHit(int color)
    {
        triggeredFlower = true;
        ShowEffect(EffectType.FlowerOpen);
        if (Value == Open)
        {
            Remove();
            return;
        }

        Value = Open;
        ShowChange();
    }

    private void SetFlower()
    {
        if (!triggeredFlower && Value == Open)
        {
            Value = Closed;
            ShowEffect(EffectType.FlowerClose);
            ShowState();
        }
        triggeredFlower = false;
    }
}
