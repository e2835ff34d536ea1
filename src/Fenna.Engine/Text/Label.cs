using System.Numerics;

namespace Fenna.Engine;

/// <summary>
/// Shaped text in any script, centred upright in the node's box. It wraps where the box is high enough and shrinks
/// until it fits; with an empty box it is one line around the origin. <c>&lt;color=#RRGGBB&gt;</c> tags colour parts.
/// </summary>
public sealed class Label : Visual
{
    private Matrix3x2? lastSpace;

    public Label(string text, TextStyle style, Vec2 size = default)
    {
        Text = text;
        Style = style;
        Size = size;
    }

    public string Text { get; set; }
    public TextStyle Style { get; set; }

    /// <summary>The size at which the text was last drawn, after shrinking; 0 before that.</summary>
    public float FittedSize { get; private set; }

    internal override bool StaysInBox => true;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || painter.Texts.Get(Text, Style, Size, painter.CanWait) is not { } shaped)
            return;
        FittedSize = shaped.FontSize;
        var center = Node.Box.Center + shaped.Offset;
        var place = Matrix3x2.CreateTranslation(center.X, center.Y);
        // Whole pixels are sharper, but would make a moving text jerk.
        if (lastSpace is null || lastSpace == painter.NodeToWorld)
            painter.DrawOnWholePixels(shaped.Picture, place);
        else
            painter.DrawPicture(shaped.Picture, place, Color.White);
        lastSpace = painter.NodeToWorld;
    }
}
