/*
 * Covers the stage with scenery but leaves out the area that the board's border reports as solid.
 * Each of four clipping panes holds a copy of the full picture, and Update lays them out again
 * only when that area changes.
 */
namespace Fenna.Play;

/// <summary>The scenery of a level, drawn in four panes around the part that the board hides.</summary>
public sealed class LevelBackdrop : Component, IUpdate
{
    private const float Overlap = 2;

    private readonly BoardBorder border;
    private readonly Node[] panes = new Node[4];
    private Rect hidden;

    public LevelBackdrop(BoardBorder border)
    {
        this.border = border;
        for (var i = 0; i < panes.Length; i++)
        {
            panes[i] = Add(new Node("Pane") { Clips = true });
            panes[i].Add(new Sprite("board/backdrop", (Stage.Width, Stage.Height)));
        }
        // The hidden area is still empty at the origin, so the upper and lower panes meet at 0 and
        // cover the stage until the first Update.
        Arrange();
    }

    public void Update()
    {
        if (hidden == border.SolidArea)
            return;

        hidden = border.SolidArea;
        Arrange();
    }

    private void Arrange()
    {
        var all = Stage.Bounds;
        // The side panes reach 2 into their neighbours, so that no seam shows.
        var level = all with { Bottom = hidden.Bottom - Overlap, Top = hidden.Top + Overlap };
        Rect[] areas =
        [
            all with { Bottom = hidden.Top },
            all with { Top = hidden.Bottom },
            level with { Right = hidden.Left + Overlap },
            level with { Left = hidden.Right - Overlap },
        ];
        foreach (var (pane, area) in panes.Zip(areas))
        {
            pane.At(area.Center).Sized((area.Width, area.Height));
            // Cancels the pane's own offset: a pane centred at (0, 400) holds its picture at (0,
            // -400), so the four copies line up as one.
            pane.Children[0].Position = -area.Center;
        }
    }
}
