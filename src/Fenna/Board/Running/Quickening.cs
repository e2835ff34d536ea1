namespace Fenna.Board;

/// <summary>The pace of a volley that goes ever faster: each gap is a step shorter, down to the shortest.</summary>
public readonly record struct Quickening(float First, float Step, float Shortest)
{
    /// <summary>The seconds to wait after the shot of this number, counted from 0.</summary>
    public float Gap(int shot) => Math.Max(First - Step * shot, Shortest);
}
