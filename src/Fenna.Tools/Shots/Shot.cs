using SkiaSharp;

namespace Fenna.Tools;

/// <summary>A named picture: what a fresh, not yet started player does before it is taken.</summary>
public sealed record Shot(string Name, Func<Player, SKImage> Take)
{
    /// <summary>A picture of the screen as the steps leave it.</summary>
    public Shot(string name, Func<Player, Player> steps) : this(name, player => steps(player).Screenshot())
    {
    }
}
