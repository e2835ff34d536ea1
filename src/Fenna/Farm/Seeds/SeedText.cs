namespace Fenna.Farm;

/// <summary>Attached to whatever shows the seeds balance: keeps its text up to date.</summary>
public sealed class SeedText(Action<string> show) : Component
{
    protected override void OnEnable()
    {
        DataManager.Instance.cashChangeAction += RenewCashText;
        DataManager.Instance.SeedsOnTheWay.Changed += RenewCashText;
        RenewCashText();
    }

    protected override void OnDisable()
    {
        DataManager.Instance.cashChangeAction -= RenewCashText;
        DataManager.Instance.SeedsOnTheWay.Changed -= RenewCashText;
    }

    private void RenewCashText() => show(DataManager.Instance.ShownCash.GetStringForShow());
}
