namespace Fenna.Core;

/// <summary>
/// The base of every modal panel. A panel builds its content into <see cref="Body"/>, which pops in and out.
/// </summary>
public abstract class UIBasePanel : Component
{
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.16f;

    private const float SmallScale = 0.6f;

    /// <summary>The order that puts the closing shield over all that the panel holds.</summary>
    private const int ShieldOrder = 1000;

    private readonly Blocker shield;

    protected UIBasePanel()
    {
        Body = Add(new Node("Body"));
        shield = Add(new Blocker()).Sized((Stage.Width, Stage.Height)).Hidden();
        shield.Node.Order = ShieldOrder;
        animator = Attach(new Animator());
        animator.State("open", OpenSeconds, PoseOpening).EventAtEnd(OnOpenAnimationFinshied);
        animator.State("close", CloseSeconds, PoseClosing).EventAtEnd(OnCloseAnimationFinshied);
    }

    /// <summary>True between entering and exiting.</summary>
    public bool isActive { get; private set; }

    /// <summary>Set by a pop-up chain, so that the panel runs the chain again when it has closed.</summary>
    public bool shouldCheckPopUp { get; set; }

    protected Node Body { get; }
    protected Animator animator { get; }

    /// <summary>Whether taps are swallowed while the panel closes, so that no button is acted on twice.</summary>
    protected virtual bool ShieldsWhileClosing => true;

    public virtual void OnEnter()
    {
        UIManager.Instance.NotifyEntering();
        Sound.Play("dailog_enter");
        shield.SetActive(false);
        SetActive(true);
        animator.SetTrigger("open");
        Node.BringToFront();
        isActive = true;
    }

    public virtual void OnPause()
    {
    }

    public virtual void OnResume() => Node.BringToFront();

    public virtual void OnExit()
    {
        UIManager.Instance.NotifyExiting(this);
        Sound.Play("dailog_exit");
        isActive = false;
        Node.SendToBack();
    }

    /// <summary>Closes for good. The close animation ends here; calling it directly closes at once.</summary>
    public virtual void OnCloseAnimationFinshied() => UIManager.Instance.ClosePanel(this);

    public virtual void OnOpenAnimationFinshied()
    {
    }

    public virtual void RefreshContent()
    {
    }

    /// <summary>Starts the close animation.</summary>
    public void Close()
    {
        if (!isActive)
            return;
        shield.SetActive(ShieldsWhileClosing);
        animator.SetTrigger("close");
    }

    public void OnCloseButtonTaped()
    {
        Sound.Tap();
        Close();
    }

    public void InactivePanel()
    {
        Node.SendToBack();
        SetActive(false);
    }

    /// <summary>Gives the panel its card, with a title and a close button; lay the content out on it.</summary>
    protected Card AddCard(
        Phrase title, float height, float width = Card.StandardWidth, GameColor color = GameColor.Orange) =>
        Body.Add(new Card((width, height), title, OnCloseButtonTaped, color));

    /// <summary>
    /// Runs a chain's next step if the chain opened this panel. The flag is cleared first: the step may set it again.
    /// </summary>
    protected void ResumeChain(Action checkPopUp)
    {
        if (!shouldCheckPopUp)
            return;
        shouldCheckPopUp = false;
        checkPopUp();
    }

    /// <summary>The look at a fraction of the opening.</summary>
    protected virtual void PoseOpening(float t)
    {
        Body.Scale = float.Lerp(SmallScale, 1, Ease.OutBack.At(t));
        Body.Alpha = Math.Min(1, t * 5);
    }

    /// <summary>The look at a fraction of the closing.</summary>
    protected virtual void PoseClosing(float t)
    {
        Body.Scale = float.Lerp(1, SmallScale, Ease.InBack.At(t));
        Body.Alpha = Math.Min(1, (1 - t) * 3);
    }
}
