/*
 * Lays the active pages side by side and keeps the scroll position gliding to the chosen one.
 * Drags, arrows and dots all end in Aim, which sets a target that Update approaches while no drag
 * is on. Positions run from 0 to 1, and the page array holds each page's resting place. Setting
 * Index tells the listeners and saves the page, and Start reads it back.
 */
namespace Fenna.Core;

/// <summary>A sideways scroll view that snaps to whole pages, has two arrows and remembers its page.</summary>
public sealed class ScrollPage : Component, IUpdate
{
    private const string KeyPrefix = "last_index_";
    private const float smooting = 4;
    private const float ArrowSize = 76;

    private readonly string key;
    private readonly IReadOnlyList<Node> objItems;
    /// <summary>
    /// These values stay only while no page is active, so that page[Index] still finds an entry.
    /// </summary>
    private float[] page = [0, 0.25f, 0.5f, 0.75f, 1];
    private float targethorizontal;

    /// <param name="lastIndexString">Tells this view's saved page from those of others.</param>
    /// <param name="pages">Each centred on its origin; only the active ones count.</param>
    public ScrollPage(string lastIndexString, Vec2 size, IReadOnlyList<Node> pages)
    {
        key = KeyPrefix + lastIndexString;
        objItems = pages;
        scrollRect = Add(new ScrollView(size, ScrollDirection.Right) { HasInertia = false });
        scrollRect.DragBegan += OnBeginDrag;
        scrollRect.DragEnded += OnEndDrag;
        scrollRect.Scrolled += OnScrollValueChange;
        foreach (var item in pages)
            scrollRect.Content.Add(item);
        // For a view of 600 by 800 this is (250, -446): the arrows lie 12 inside the side edges
        // and 8 below the bottom one.
        var corner = new Vec2(size.X - ArrowSize - 24, -size.Y - ArrowSize - 16) / 2;
        buttonLeft = AddArrow("Left", "icons/back", OnButtonLeftTaped).At(-corner.X, corner.Y);
        buttonRight = AddArrow("Right", "icons/chevron", OnButtonRightTaped).At(corner);
        CalcCountAndPage();
    }

    public event Action? indexChangedAction;

    public ScrollView scrollRect { get; }
    public Button buttonLeft { get; }
    public Button buttonRight { get; }

    /// <summary>Figures, one a page, that stay hidden until the view first moves.</summary>
    public IReadOnlyList<Node> objChestSkeletons { get; init; } = [];

    /// <summary>The number of active pages.</summary>
    public int count { get; private set; }

    public int Index
    {
        get;
        set
        {
            // Set before the event, because listeners such as PageIndex read Index in their
            // handlers.
            field = value;
            indexChangedAction?.Invoke();
            Run.Settings.SetInt(key, value);
            Run.Log($"index = {value}");
        }
    }

    private bool isDrag => scrollRect.IsDragging;

    public void CalcCountAndPage()
    {
        float width = scrollRect.Size.X;
        count = 0;
        // Inactive pages take no room: at a width of 600 the active ones are centred at 300, 900
        // and 1500.
        foreach (var item in objItems.Where(item => item.Active))
            item.Position = ((count++ + 0.5f) * width, 0);
        scrollRect.ContentLength = count * width;
        // Three pages rest at 0, 0.5 and 1; a single page divides by 1 instead of 0 and rests at
        // 0.
        if (count > 0)
            page = [.. Enumerable.Range(0, count).Select(i => i / Math.Max(count - 1f, 1))];
    }

    public void MoveToPage(int pageIndex)
    {
        Index = Math.Clamp(pageIndex, 0, page.Length - 1);
        Aim();
    }

    public void RefreshContent() => OnEndDrag();

    public void RefreshButtons()
    {
        buttonLeft.Interactable = Index != 0;
        buttonRight.Interactable = Index != count - 1;
        buttonLeft.Active = buttonRight.Active = count != 1;
    }

    public void OnBeginDrag() => OnScrollValueChange();

    /// <summary>Snaps to the nearest page; a tie keeps the present one.</summary>
    public void OnEndDrag()
    {
        CalcCountAndPage();
        // Pages may have been switched off since the last count, and the loop below reads
        // page[Index].
        if (Index >= page.Length)
            Index = page.Length - 1;
        float position = scrollRect.NormalizedPosition;
        for (int i = 0; i < count; i++)
        {
            // Index moves with each nearer page found: from page 0 of three, let go at 0.9, it
            // becomes 1 and then 2, raising the event both times.
            if (Math.Abs(page[i] - position) < Math.Abs(page[Index] - position))
                Index = i;
        }
        Aim();
    }

    public void OnScrollValueChange()
    {
        // Pairs pages and figures by position. A figure is only ever switched on here, so it stays
        // when its page goes.
        foreach (var (item, figure) in objItems.Zip(objChestSkeletons))
            figure.Active |= item.Active;
    }

    public void OnButtonLeftTaped() => Turn(-1);

    public void OnButtonRightTaped() => Turn(1);

    public void Update()
    {
        if (isDrag)
            return;
        // Covers a share of the remaining gap: a fifth in a frame of 0.05 s. The cap stops a frame
        // longer than 0.25 s from overshooting.
        float step = Math.Min(1, Run.DeltaTime * smooting);
        scrollRect.NormalizedPosition = float.Lerp(scrollRect.NormalizedPosition, targethorizontal, step);
    }

    protected override void Start()
    {
        // Counts again, since pages may have changed after the constructor; MoveToPage then clamps
        // the saved page to the new range.
        CalcCountAndPage();
        MoveToPage(Run.Settings.GetInt(key));
        // Jumps to the target, so that the view opens on its page without gliding there.
        scrollRect.NormalizedPosition = targethorizontal;
        Run.Log($"read index = {Index}");
    }

    private IconButton AddArrow(string name, string icon, Action tapped) =>
        Add(new IconButton(name, icon, tapped, ArrowSize, GameColor.Green, round: true));

    private void Turn(int by)
    {
        Sound.Tap();
        // Recounts and snaps first, so the step is taken from the page nearest to the present
        // position.
        OnEndDrag();
        MoveToPage(Index + by);
    }

    private void Aim()
    {
        targethorizontal = page[Index];
        RefreshButtons();
    }
}
