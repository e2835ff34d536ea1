namespace Fenna.Play;

/// <summary>The level screen. It is built anew for every visit, and its top bar starts the level.</summary>
public sealed class ViewGameController : BottomViewController
{
    public ViewGameController()
    {
        var topBar = new GameUIController();
        var game = new Game(topBar);
        Add(new EffectRehearsal());
        Add(new LevelBackdrop(game.Border));
        Add(game);
        Add(topBar);
        Add(new GameLoading()).At(LevelLayout.SkipPrompt);
    }
}
