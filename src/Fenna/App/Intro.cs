namespace Fenna;

/// <summary>What comes before the game scene: the logo, then the loading bar under it.</summary>
public sealed class Intro : Component
{
    public Intro()
    {
        Add(new MenuBackdrop());
        Add(new LogoController()).At(LogoController.LogoPlace);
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
