namespace Fenna.Engine;

public enum TextAlign { Center, Left, Right }

/// <summary>How a label looks. The size is the largest it uses; it shrinks to fit its box.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color? Outline { get; init; }

    /// <summary>The outline's reach beyond the letters, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; } = 0.11f;

    /// <summary>How far the outline also drops below the letters, as a fraction of the size.</summary>
    public float Lip { get; init; } = 0.06f;

    public TextAlign Align { get; init; }
    public bool Bold { get; init; } = true;
}
