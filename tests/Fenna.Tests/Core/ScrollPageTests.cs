/*
 * Moves a paged scroll view by drag, arrow, dot and saved index, and checks the page it rests on.
 * Two tests build a bare view of empty nodes through Pages; the last one works the view inside the
 * help panel and across a restart.
 */
namespace Fenna.Tests;

public class ScrollPageTests
{
    private const float Width = 200;

    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.7f, 1)]
    [InlineData(0.8f, 2)]
    public void A_drag_glides_to_the_nearest_page_and_a_tie_stays(float releasedAt, int page)
    {
        using var player = new Player().Start();
        var view = Pages(player, true, true, true);

        // Three pages give two widths of travel, 400 units. A release at 0.7 is a drag of 280,
        // nearer to the middle page at 0.5 than to the last at 1; 0.25 is halfway between the
        // first two and goes back to 0.
        player.Drag((0, 0), (-releasedAt * 2 * Width, 0)).Wait(3);

        Assert.Equal(page, view.Index);
        Assert.Equal(page / 2f, view.scrollRect.NormalizedPosition, 0.001f);
    }

    [Theory]
    [InlineData(2, new[] { true, true, false }, 1, true)]
    [InlineData(-4, new[] { true, true }, 0, true)]
    [InlineData(1, new[] { false, true }, 0, false)]
    public void It_opens_on_the_saved_page_or_the_nearest_that_exists(int saved, bool[] active, int page, bool arrows)
    {
        using var player = new Player().Start();
        // The key ends in the name that Pages gives the view, and it must be set before the view
        // is built. A saved 2 whose page is inactive opens page 1, and -4 opens page 0.
        player.Settings.SetInt("last_index_test", saved);

        var view = Pages(player, active);

        Assert.Equal((page, page, arrows), (view.Index, view.scrollRect.NormalizedPosition, view.buttonRight.Active));
    }

    [Fact]
    public void The_help_is_paged_by_arrows_and_dots_and_remembers_its_page()
    {
        using var player = new Player().Start().Tap("Setting").Tap("Help").WaitFor<UIHelp>();
        Assert.False(player.Find<ScrollPage>().buttonLeft.Interactable);
        var hints = Enumerable.Range(256, 32).Except([TextId.SkipHint]).Select(MultiLanguage.GetLanguageStringById);
        Assert.Empty(hints.Except(player.Texts));

        player.Tap("Dot7").Wait(2);
        Assert.False(player.Find<ScrollPage>().buttonRight.Interactable);
        // From the seventh dot, two steps left and one right end on the sixth.
        player.Tap("Left").Wait(0.5f).Tap("Left").Wait(0.5f).Tap("Right");

        player.Restart().Open(UIPanelType.UIHelp);
        var lit = player.Find<PageIndex>().Node.All<Toggle>().Single(dot => dot.IsOn);
        Assert.Equal("Dot6", lit.Node.Name);
    }

    private static ScrollPage Pages(Player player, params bool[] active)
    {
        var view = Run.Root.Add(new ScrollPage("test", Width, [.. active.Select(it => new Node { Active = it })]));
        player.Step();
        return view;
    }
}
