/*
 * Adds the pictures of the intro, the menu and the general panels. Most shots go through Menu,
 * which starts the player and lets the menu settle, and then open or show one thing on top. A Shot
 * takes either steps, with a screenshot added at their end, or a function that makes its own
 * image, as the film strips and HelpPages do.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    private static void AddCore(List<Shot> shots)
    {
        shots.Add(new Shot("Loading", player => WithIntro(player).Wait(1.4f)));
        // Each frame waits first, so the strip runs from 0.22 to 3.96 seconds after the start, in
        // three rows of six.
        shots.Add(new Shot("Intro", player => WithIntro(player).FilmStrip(18, 0.22f)));
        shots.Add(new Shot("ViewMenu", Menu));
        shots.Add(new Shot("UISetting", player => Menu(player).Tap("Setting").Wait(1)));
        shots.Add(new Shot("UILanguage", player => Menu(player).Open(UIPanelType.UILanguage)));
        shots.Add(new Shot("UIHelp", player => Menu(player).Open(UIPanelType.UIHelp)));
        shots.Add(new Shot("UIHelp-pages", HelpPages));
        shots.Add(new Shot("UITips", player => Menu(player).Do(() => UITips.Show(TextId.NotEnoughPicks)).Wait(1)));
        shots.Add(new Shot("UITipsBottom", player => Menu(player)
            .Do(() => UITipsBottom.contentString = TextId.NoVideoAvailable).Open(UIPanelType.UITipsBottom)));
        shots.Add(new Shot("UISuccessful", player => Menu(player).Do(() => UISuccessful.Show(
            UISuccessfullType.Gems, TextId.Congratulations, Phrase.Join(TextId.YouHaveGot, "50", TextId.Gems)))
            .Wait(0.7f)));
        shots.Add(new Shot("Fireworks", player =>
            Menu(player).Do(() => Run.Root.Add(new FireworksCtrl()).ShowFireworks()).FilmStrip(6, 0.42f)));
        shots.Add(new Shot("sheet-skin", player => player.Start().Do(SkinSheets.Widgets).Wait(1)));
        shots.Add(new Shot("sheet-scripts", player => player.Start().Do(SkinSheets.Scripts).Step()));
    }

    private static Player Menu(Player player) => player.Start().Wait(2.2f);

    private static Player WithIntro(Player player)
    {
        player.SeesIntro = true;
        return player.Start();
    }

    /// <summary>
    /// One player turns all the pages. Tile lists the lazy images first, which runs the moves in
    /// page order; the wait lets a page come to rest before its picture. Five pages would fill two
    /// rows of four columns.
    /// </summary>
    private static SkiaSharp.SKImage HelpPages(Player player)
    {
        var pages = Menu(player).Open(UIPanelType.UIHelp).Find<ScrollPage>();
        return Sheet.Tile(Enumerable.Range(0, pages.count)
            .Select(page => player.Do(() => pages.MoveToPage(page)).Wait(2).Screenshot(0.6f)), columns: 4);
    }
}
