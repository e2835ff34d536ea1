namespace Fenna.Pieces;

/// <summary>A gem that locks and unlocks with every refill pass. A hit collects it while it is unlocked.</summary>
public sealed class ItemGem() : Obstacle(ItemType.ItemGem, falls: true)
{
    private const int Unlocked = 1;
    private const int Locked = 2;

    public bool isGemLock;

    public override bool FeelsBlast => !isGemLock;

    public override void Init(int x, int y, int value)
    {
        isGemLock = value == Locked;
        base.Init(x, y, value);
        OnFillMapEnd += SetLock;
    }

    protected override void ShowState() => Picture.Art = ObstacleArt.Of(ItemType, isGemLock ? Locked : Unlocked);

    protected override void OnHit(int color)
    {
        if (isGemLock)
            return;

        AddScore();
        ShowEffect(EffectType.LightUp);
        Remove();
    }

    private void SetLock()
    {
        isGemLock = !isGemLock;
        ShowChange();
    }
}
