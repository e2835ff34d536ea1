namespace Fenna.Play;

/// <summary>The level screen. It is built anew for every visit, and its top bar starts the level.</summary>
public sealed class ViewGameController : BottomViewController
{
    public ViewGameController()
    {
        Add(new EffectRehearsal());
        Add(new Sprite("board/backdrop", (Stage.Width, Stage.Height)));
        var topBar = new GameUIController();
        Add(new Game(topBar));
        Add(topBar);
        Add(new GameLoading()).At(LevelLayout.SkipPrompt);
    }
}
