namespace Fenna.Engine;

/// <summary>A tappable box that sinks, with all that it holds, while it is pressed.</summary>
public class Button : Control
{
    private const float SunkScale = 0.92f;
    private const float SinkSeconds = 0.06f;
    private const float RiseSeconds = 0.2f;

    private Tween? motion;

    /// <param name="name">The node's name, by which tests and the bot find the button.</param>
    public Button(string name, Vec2 size, Action? tapped = null)
    {
        Node.Name = name;
        Size = size;
        Tapped = tapped;
    }

    public event Action? Tapped;

    /// <summary>When false the button is grey and ignores presses, though it still covers what lies under it.</summary>
    public bool Interactable
    {
        get;
        set => Node.Grey = !(field = value);
    } = true;

    /// <summary>False for a button that is a whole screen or has no face.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>Whether anything listens to a tap.</summary>
    public virtual bool IsBound => Tapped is not null;

    protected virtual void OnTap() => Tapped?.Invoke();

    protected internal override void OnPress(Vec2 point)
    {
        if (Interactable && Sinks)
            SqueezeTo(SunkScale, SinkSeconds, Ease.OutQuad);
    }

    protected internal override void OnRelease(bool isTap)
    {
        if (motion is not null)
            SqueezeTo(1, RiseSeconds, Ease.OutBack);
        if (isTap && Interactable)
            OnTap();
    }

    private void SqueezeTo(float scale, float seconds, Ease ease)
    {
        motion?.Kill();
        motion = Animate(Node.Squeeze, scale, seconds, value => Node.Squeeze = value).Eased(ease);
    }
}
