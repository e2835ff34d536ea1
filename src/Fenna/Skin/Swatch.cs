namespace Fenna.Skin;

/// <summary>The three tones of a colour.</summary>
public sealed record Swatch(Color Light, Color Base, Color Dark)
{
    public Swatch(int light, int @base, int dark) : this(Color.Hex(light), Color.Hex(@base), Color.Hex(dark))
    {
    }
}
