namespace Fenna.Core;

/// <summary>A panel that says one thing and is gone two seconds later.</summary>
public abstract class Toast(string? clip) : UIBasePanel
{
    public const float Seconds = 2;

    protected override bool ShieldsWhileClosing => false;

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
        if (clip is not null)
            Sound.Play(clip);
        StartRoutine(CloseInTime());
    }

    // A routine ends with its panel, so the timer of one showing can never cut the next one short.
    private IEnumerable<Wait> CloseInTime()
    {
        yield return Seconds - CloseSeconds;
        Close();
    }
}
