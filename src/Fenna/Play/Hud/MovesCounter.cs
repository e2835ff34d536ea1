/*
 * Shows the number of moves in a calm or an urgent form. Show sets the text, the style, the
 * particles and the animation together, so a caller only passes the count and whether to warn.
 */
namespace Fenna.Play;

/// <summary>The number of moves left. Near the end it turns red, beats and throws sparks.</summary>
public sealed class MovesCounter : Component
{
    private static readonly Color movesColor = new(1, 0.19f, 0.24f);
    private static readonly TextStyle Calm = TextStyles.Ink(72);
    private static readonly TextStyle Urgent = new(72, movesColor) { Outline = Color.White };

    private readonly Label textMoveCount;
    private readonly ParticleEffect objMovesParticle;
    private readonly Animator animator;

    public MovesCounter()
    {
        objMovesParticle = Add(new ParticleEffect(Fx.Ring(190, movesColor), Fx.Sparks(100, movesColor, Fx.Ember)))
            .On(null).Hidden();
        textMoveCount = Add(new Label("", Calm, (116, 96)));
        animator = Attach(new Animator());
        animator.State("RefreshMoves", 0.2f, t => textMoveCount.Scaled(float.Lerp(1.2f, 1, Ease.OutQuad.At(t))));
        // The scale runs from 1 through 1.18 at the middle and back to 1, so the loop joins
        // without a jump.
        animator.State("RefreshLastMoves", 0.7f, t => textMoveCount.Scaled(1.09f - 0.09f * MathF.Cos(t * MathF.Tau)))
            .Looped();
    }

    /// <summary>
    /// The particles' active state is the only record of the warning, so nothing else should switch
    /// them.
    /// </summary>
    public bool IsWarning => objMovesParticle.Active;

    public void Show(int moves, bool isWarning)
    {
        textMoveCount.Text = moves.ToString(CultureInfo.InvariantCulture);
        textMoveCount.Style = isWarning ? Urgent : Calm;
        // Switched off first, even during a warning, so that the ring and sparks start afresh with
        // each count.
        objMovesParticle.Active = false;
        objMovesParticle.Active = isWarning;
        animator.SetTrigger(isWarning ? "RefreshLastMoves" : "RefreshMoves");
    }
}
