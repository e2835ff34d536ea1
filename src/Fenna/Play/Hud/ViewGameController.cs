namespace Fenna.Play;

/// <summary>The level screen. It is built anew for every visit, and its top bar starts the level.</summary>
public sealed class ViewGameController : BottomViewController
{
    public ViewGameController()
    {
        var topBar = new GameUIController();
        var game = new Game(topBar);
        Add(new Sprite("board/backdrop", (Stage.Width, Stage.Height)));
        Add(game);
        Add(topBar);
        Add(new GameLoading()).At(LevelLayout.SkipPrompt);
    }
}
