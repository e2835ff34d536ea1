namespace Fenna.Core;

/// <summary>Effects that come in six colours are listed one after another, from red on.</summary>
public static class EffectColors
{
    /// <summary>The effect of a colour, 1 to 6, in the family that starts with <paramref name="red"/>.</summary>
    public static EffectType InColor(this EffectType red, int color) => red + (color - (int)GameColor.Red);
}
