namespace Fenna.Pieces;

/// <summary>A lamp that one hit lights and the next bursts. A refill without a hit puts it out again.</summary>
public sealed class ItemLight() : Obstacle(ItemType.ItemLight, falls: false)
{
    private const int FullCharge = 2;

    /// <summary>It has been hit since the last refill pass.</summary>
    private bool triggeredLight;

    protected override float RearmSeconds => 0.1f;

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        triggeredLight = false;
        OnFillMapEnd += SetLight;
    }

    protected override void OnHit(int color)
    {
        triggeredLight = true;
        if (--Value > 0)
        {
            ShowChange();
            ShowEffect(EffectType.LightUp, Game.LongEffectSeconds);
            return;
        }

        AddScore();
        ShowEffect(EffectType.DesLight, Game.LongEffectSeconds);
        Remove();
    }

    private void SetLight()
    {
        if (!triggeredLight)
        {
            Value = Math.Min(Value + 1, FullCharge);
            ShowState();
        }
        triggeredLight = false;
    }
}
