namespace Fenna.Engine;

/// <summary>Where a partly filled sprite starts.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise }

/// <summary>
/// A picture, fitted into the node's box with its proportions kept, or at its own size when the box is empty.
/// A nine-sliced picture always fills the box.
/// </summary>
public sealed class Sprite : Visual
{
    private Picture? picture;

    public Sprite(string? art, Vec2 size = default)
    {
        Art = art;
        Size = size;
    }

    /// <summary>The picture's name, "folder/name" or "folder/name:variant"; null shows nothing.</summary>
    public string? Art
    {
        get;
        set
        {
            if (field == value && (value is not null || picture is null))
                return;
            field = value is null ? null : Node.Stage.Art.Checked(value);
            picture = null;
        }
    }

    /// <summary>Fills the box on both axes.</summary>
    public bool Stretches { get; set; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    internal override bool StaysInBox => true;

    /// <summary>Shows a picture that is not part of the art, such as a downloaded one.</summary>
    public void Show(Picture? other)
    {
        Art = null;
        picture = other;
    }

    public Tween FillTo(float fill, float seconds) => Animate(Fill, fill, seconds, value => Fill = value);

    protected internal override void Draw(Painter painter)
    {
        if (Art is not null)
            picture ??= painter.Art.Get(Art);
        if (picture is null || Fill <= 0)
            return;
        if (Fill < 1)
            painter.DrawPart(picture, BoxFor(picture), FillFrom, Fill);
        else
            painter.DrawPicture(picture, BoxFor(picture));
    }

    private Rect BoxFor(Picture shown)
    {
        if (Size == Vec2.Zero)
            return Rect.Around((0.5f - Node.Pivot) * shown.Size, shown.Size);
        if (Stretches || shown.Slice is not null)
            return Node.Box;
        var fitted = shown.Size * Math.Min(Size.X / shown.Size.X, Size.Y / shown.Size.Y);
        return Rect.Around((0.5f - Node.Pivot) * fitted, fitted);
    }
}
