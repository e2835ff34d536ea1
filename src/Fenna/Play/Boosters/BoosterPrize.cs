namespace Fenna.Play;

/// <summary>A gift of boosters, large and shining, as the centrepiece of a panel.</summary>
public sealed class BoosterPrize : Component
{
    private readonly RewardIcon icon;

    public BoosterPrize()
    {
        Add(new Shine(400));
        icon = Add(new RewardIcon(null, size: 200)).Bobbing(6);
        Add(new Confetti());
    }

    public void Show(BoosterType type, int count)
    {
        icon.Icon.Art = type.Art();
        icon.Count = count;
        icon.PopIn(0.1f);
    }
}
