namespace Fenna.Play;

/// <summary>One step of a level's tutorial.</summary>
/// <param name="TextName">A key of <see cref="TipTexts.Rows"/>.</param>
/// <param name="Cells">The cells that are lit and may be tapped.</param>
/// <param name="BalloonY">The height of the balloon's centre on the canvas.</param>
/// <param name="ShowExit">An exit button stands in for the hand.</param>
/// <param name="ShowTarget">The goals are lifted above the mask.</param>
/// <param name="MarkMatchPos">The specials among the previous step's cells are lit instead of these cells.</param>
/// <param name="Hand">The cell that the hand points at.</param>
public sealed record TipStep(
    string TextName,
    IReadOnlyList<(int Row, int Column)> Cells,
    int BalloonY,
    bool ShowExit,
    bool ShowTarget,
    bool MarkMatchPos,
    (int Row, int Column) Hand);
