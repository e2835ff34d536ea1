namespace Fenna;

/// <summary>What comes before the game scene: the logo, then the loading bar under it.</summary>
public sealed class Intro : Component
{
    private const float LogoY = 170;
    private const float FadeSeconds = 0.2f;

    /// <summary>A GPU that is given pictures but never has them cannot keep the game hidden.</summary>
    private const float MostCoverSeconds = 0.5f;

    public Intro()
    {
        Add(new Sprite("menu/sky"));
        Add(new Sprite("ui/rays", 1060)).At(0, LogoY).Faded(0.6f).Attach(new Rotate(oneCircleTime: 24));
        Add(new LogoController()).At(0, LogoY);
        var platform = Run.Stage.Platform;
        Add(new WarmUp(Palette.VariantsOf, () => Rehearsal.Play(platform)));
    }

    protected override void Start() =>
        After(LogoController.IntroSeconds, () => Add(new Loading(EnterGame)).At(0, -330).PopIn());

    private void EnterGame()
    {
        Run.Root.Add(new GameManager());
        this.OnLayer(SortingLayer.Tip);
        StartRoutine(Uncover());
    }

    /// <summary>The scene is drawn under the intro until the GPU has its pictures, so that no frame waits for them.</summary>
    private IEnumerable<Wait> Uncover()
    {
        yield return Wait.Frame;
        double latest = Run.Stage.Time + MostCoverSeconds;
        yield return Wait.Until(() => !Run.Stage.HidesFirstUses || Run.Stage.Time >= latest);
        this.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Then(() => Destroy());
    }
}
