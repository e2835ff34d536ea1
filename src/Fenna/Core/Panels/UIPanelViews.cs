namespace Fenna.Core;

/// <summary>The root of all panels, with the one mask that dims and blocks what lies under them.</summary>
public sealed class UIPanelViews : MonoSingleton<UIPanelViews>
{
    private const float MaskAlpha = 0.7f;
    private const float FadeSeconds = 0.3f;
    private const float SweepSeconds = 1;

    private readonly Blocker blocker;
    private readonly Shade maskImage;

    public UIPanelViews()
    {
        this.OnLayer(SortingLayer.Panel);
        blocker = Add(new Blocker()).Named("PanelMask").Sized((Stage.Width, Stage.Height)).Hidden();
        maskImage = blocker.Add(new Shade(Color.Black)).Faded(0);
    }

    public Node objMask => blocker.Node;

    /// <summary>Puts the mask right under a panel.</summary>
    /// <param name="dims">False leaves it invisible, but still in the way of taps.</param>
    public void ShowMaskUnder(UIBasePanel panel, bool dims)
    {
        objMask.SetActive(true);
        objMask.SendToBack();
        objMask.SiblingIndex = panel.Node.SiblingIndex - 1;
        blocker.Enabled = true;
        maskImage.SetActive(dims);
        maskImage.KillTweens();
        maskImage.FadeTo(MaskAlpha, FadeSeconds);
    }

    public void FadeMaskOut()
    {
        blocker.Enabled = false;
        maskImage.KillTweens();
        maskImage.FadeTo(0, FadeSeconds).Then(() => objMask.SetActive(false));
    }

    /// <summary>Takes away a mask that no panel needs any more.</summary>
    public void OnButtonPanelMaskTaped()
    {
        if (objMask.Active && blocker.Enabled && Node.Children.Count(child => child.Active) == 1)
            FadeMaskOut();
    }

    protected override void Start() => Every(SweepSeconds, OnButtonPanelMaskTaped, first: SweepSeconds);
}
