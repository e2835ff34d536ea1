namespace Fenna.Meta;

/// <summary>A brief look at the daily win's chest. It has no panel type, and nothing opens it.</summary>
public sealed class UIDailyWinReward : UIBasePanel
{
    private const float ShowSeconds = 1.2f;
    private const float ClaimDelay = 0.5f;

    private readonly TextButton claimBtn;

    public UIDailyWinReward()
    {
        Body.Add(new RewardChest(360));
        claimBtn = Body.Add(new TextButton("Claim", TextId.Claim, OnCloseButtonTaped)).At(0, -280);
    }

    /// <summary>Waits to be claimed instead of leaving by itself.</summary>
    public bool isRewards { get; set; }

    public override void OnEnter()
    {
        base.OnEnter();
        claimBtn.SetActive(false);
        if (isRewards)
            After(ClaimDelay, () => claimBtn.SetActive(true));
        else
            After(ShowSeconds, Close);
    }
}
