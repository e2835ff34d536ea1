/*
 * Takes each listed shot as a test case of its own and checks that the image is not flat, that the
 * panel or view it is named after is showing and that buttons which sink are bound. A second test
 * compares the views and panels named in code with the stage's templates and the shot list.
 */
namespace Fenna.Tests;

public sealed class ShotTests
{
    /// <summary>The sheets of all 400 boards take minutes, and the levels have tests of their own.</summary>
    public static TheoryData<string> Names =>
        [.. ShotList.All().Select(shot => shot.Name).Where(name => !name.StartsWith("sheet-levels"))];

    [Theory]
    [MemberData(nameof(Names))]
    public void AShotShowsWhatItIsNamedAfterAndEveryButtonInItDoesSomething(string name)
    {
        using var player = new Player();
        using var image = ShotList.All().Single(shot => shot.Name == name).Take(player);

        Assert.True(Pictures.ShowsSomething(image));
        // A name that is neither a panel nor a view skips both checks and has only the others to
        // pass.
        if (Enum.TryParse(name, out UIPanelType panel))
            Assert.Contains(panel, player.Panels);
        if (Enum.TryParse(name, out BottomViewType view))
            Assert.Equal(view, player.View);

        // A counter without a plus does not sink, and a sheet only shows how buttons look.
        var unbound = player.Live<Button>().Where(button => button is { Sinks: true, IsBound: false });
        Assert.All(unbound, button => Assert.StartsWith("Sheet/", button.Node.Path));
        player.DrawRigsUnder(player.Stage.Root);
    }

    [Fact]
    public void EveryViewAndEveryPanelThatTheCodeNamesHasATemplateAndAShot()
    {
        using var player = new Player().Start();
        var templates = player.Stage.Templates;
        var views = Enum.GetNames<BottomViewType>().Except([nameof(BottomViewType.Count)]).ToList();
        var panels = Sources.Find(@"\bUIPanelType\.(UI\w+)", withDormant: false)
            .Select(Enum.Parse<UIPanelType>).ToList();

        // A pattern that matched nothing would let the checks below pass without looking at a
        // single panel; this known name rules that out.
        Assert.Contains(UIPanelType.UIStore, panels);
        // Except leaves just the names that have no template, so a failure lists them.
        Assert.Empty(views.Concat(panels.Select(UIManager.TemplateName)).Except(templates.Names));
        Assert.Empty(views.Concat(panels.Select(panel => $"{panel}")).Except(ShotList.All().Select(shot => shot.Name)));
    }
}
