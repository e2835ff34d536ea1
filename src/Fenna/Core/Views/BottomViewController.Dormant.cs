/*
 * Opens and closes a view through its animator. OnEnter shows the node and triggers "open";
 * OnButtonCloseTaped only triggers "close", and OnCloseAnimationFinshied then closes the panel and
 * hides the node. Init has to come first, since it finds the animator.
 */
namespace Fenna.Core;

// The protocol of a view that is opened like a panel. The view switch uses none of it.
public abstract partial class BottomViewController
{
    /// <summary>
    /// While this is null the triggers are skipped without an error, so a close tap only makes its
    /// sound.
    /// </summary>
    private Animator? firstAnimator;

    public bool isActive { get; private set; }

    public virtual void Init() => firstAnimator = Node.GetInChildren<Animator>();

    public virtual void Finish()
    {
    }

    public virtual void OnEnter()
    {
        Sound.Play("dailog_enter");
        SetActive(true);
        firstAnimator?.SetTrigger("open");
        Node.BringToFront();
        isActive = true;
    }

    public virtual void OnResume() => Node.BringToFront();

    public virtual void OnExit()
    {
        Sound.Play("dailog_exit");
        // The node itself stays active until InactivePanel runs.
        isActive = false;
        Node.SendToBack();
    }

    public virtual void OnOpenAnimationFinshied()
    {
    }

    public void OnButtonCloseTaped()
    {
        Sound.Tap();
        firstAnimator?.SetTrigger("close");
    }

    public void OnCloseAnimationFinshied()
    {
        UIManager.Instance.ClosePanel();
        InactivePanel();
    }

    public void InactivePanel()
    {
        Node.SendToBack();
        SetActive(false);
    }
}
