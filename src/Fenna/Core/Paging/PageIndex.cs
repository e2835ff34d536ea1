/*
 * Keeps one toggle for each page and mirrors the view's Index in them. A tap only asks the
 * ScrollPage to move; the dots then change through indexChangedAction, as they do after a drag or
 * an arrow.
 */
namespace Fenna.Core;

/// <summary>A row of dots that shows the page of a <see cref="ScrollPage"/>; tapping a dot goes to its page.</summary>
public sealed class PageIndex : Component
{
    private const float Pitch = 40;

    private readonly ScrollPage scrollPage;
    private readonly List<Toggle> toggles = [];

    public PageIndex(ScrollPage scrollPage)
    {
        this.scrollPage = scrollPage;
        var row = Add(new Row(Pitch));
        // The view counts its active pages in its own constructor, so count is ready here.
        foreach (int page in Enumerable.Range(0, scrollPage.count))
        {
            var toggle = row.Add(new Toggle($"Dot{page}", (Pitch, 60), () => UserTapedToggle(page)));
            var dot = toggle.Add(new Sprite("ui/dot_empty", 30));
            toggle.Changed += isOn => dot.Art = isOn ? "ui/dot:orange" : "ui/dot_empty";
            toggles.Add(toggle);
        }
    }

    public void RefreshContent()
    {
        foreach (var (page, toggle) in toggles.Index())
            toggle.IsOn = page == scrollPage.Index;
    }

    public void UserTapedToggle(int page) => scrollPage.MoveToPage(page);

    protected override void Start()
    {
        scrollPage.indexChangedAction += RefreshContent;
        // The view may have set its page before this subscription, so the dots are brought in line
        // once by hand.
        RefreshContent();
    }

    protected override void OnDestroy() => scrollPage.indexChangedAction -= RefreshContent;
}
