/*
 * Draws a fraction as the width of a fill inside a track. Show and SlideTo both go through Value,
 * which keeps the fraction in range and sizes the fill; only Show touches the text.
 */
namespace Fenna.Skin;

/// <summary>A glossy bar in a dark groove, with room for a text such as "12/20" on it.</summary>
public sealed class ProgressBar : Component
{
    private const float Rim = 5;

    private readonly Sprite fill;
    private readonly Label label;
    private Tween? slide;

    public ProgressBar(Vec2 size, GameColor color = GameColor.Green)
    {
        Size = size;
        Add(new Sprite("ui/bar_track", size));
        // Pivoted on its left edge, so a wider fill grows rightwards only.
        fill = Add(new Sprite(Palette.Colored("ui/bar_fill", color))).Pivoted(0, 0.5f).At(Rim - size.X / 2, 0).Hidden();
        label = Add(new Label("", TextStyles.White(size.Y * 0.62f), size));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            // Clamp lets NaN through, and Show(0, 0) produces it.
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var room = Size - 2 * Rim;
            fill.Active = field > 0;
            // Never narrower than it is high: in a 230 by 44 bar, 0.1 asks for 22 and gets 34.
            fill.Size = (Math.Max(room.Y, room.X * field), room.Y);
        }
    }

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>Shows "count/total" and fills to match.</summary>
    public void Show(int count, int total)
    {
        Value = (float)count / total;
        Text = FormattableString.Invariant($"{count}/{total}");
    }

    public Tween SlideTo(float value, float seconds = 0.4f)
    {
        // Two slides at once would both write Value.
        slide?.Kill();
        return slide = Animate(Value, value, seconds, step => Value = step);
    }
}
