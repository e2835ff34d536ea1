namespace Fenna.Play;

/// <summary>Darkens the level, all but what has been lifted to the tip layer.</summary>
public sealed class TipMask : Component
{
    private const int UnderLifted = -100;
    private const float Darkness = 0.5f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.25f;

    private readonly Shade shade;
    private readonly Blocker blocker;

    public TipMask()
    {
        this.OnLayer(SortingLayer.Tip, UnderLifted);
        shade = Add(new Shade(Color.Black)).Faded(0).Hidden();
        blocker = Add(new Blocker()).Sized((Stage.Width, Stage.Height)).Hidden();
    }

    public bool IsShown { get; private set; }

    /// <summary>The darkness alone, for effects.</summary>
    public static Shade Plain() => new Shade(Color.Black).Faded(Darkness).OnLayer(SortingLayer.Tip, UnderLifted);

    /// <param name="blocks">Only lifted buttons can be tapped; the board and the other buttons cannot.</param>
    public void Show(bool blocks = false)
    {
        blocker.Active = blocks;
        if (IsShown)
            return;
        IsShown = shade.Active = true;
        shade.KillTweens();
        shade.FadeTo(Darkness, FadeInSeconds);
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = blocker.Active = false;
        shade.KillTweens();
        shade.FadeTo(0, FadeOutSeconds).Then(() => shade.Active = false);
    }
}
