namespace Fenna;

/// <summary>What comes before the game scene: the logo, then the loading bar under it.</summary>
public sealed class Intro : Component
{
    private const float LogoY = 170;

    public Intro()
    {
        Add(new Sprite("menu/sky"));
        Add(new Sprite("ui/rays", 1100)).At(0, LogoY).Faded(0.6f).Attach(new Rotate(oneCircleTime: 24));
        Add(new LogoController()).At(0, LogoY);
    }

    protected override void Start() =>
        After(LogoController.IntroSeconds, () => Add(new Loading(EnterGame)).At(0, -330).PopIn());

    private void EnterGame()
    {
        Run.Root.Add(new GameManager());
        // A frame later, when the first view stands: there is never an empty screen between the two.
        Destroy(Stage.FixedStep);
    }
}
