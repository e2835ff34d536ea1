namespace Fenna.Play;

/// <summary>The number of moves left. Near the end it turns red, beats and throws sparks.</summary>
public sealed class MovesCounter : Component
{
    private static readonly TextStyle Calm = TextStyles.Ink(72);
    private static readonly TextStyle Urgent = new(72, new Color(1, 0.19f, 0.24f)) { Outline = Color.White };

    private readonly Label textMoveCount;
    private readonly ParticleEffect objMovesParticle;

    public MovesCounter()
    {
        objMovesParticle = Add(new ParticleEffect(Fx.Ring(190, Urgent.Color), Fx.Sparks(100, Urgent.Color, Fx.Ember)))
            .On(null).Hidden();
        textMoveCount = Add(new Label("", Calm, (116, 96)));
    }

    public bool IsWarning => objMovesParticle.Active;

    public void Show(int moves, bool isWarning)
    {
        textMoveCount.Text = moves.ToString(CultureInfo.InvariantCulture);
        textMoveCount.Style = isWarning ? Urgent : Calm;
        objMovesParticle.Active = false;
        objMovesParticle.Active = isWarning;
        textMoveCount.KillTweens();
        if (isWarning)
            textMoveCount.Scaled(1).ScaleTo(1.18f, 0.35f).Eased(Ease.InOutSine).Yoyo();
        else
            textMoveCount.Scaled(1.2f).ScaleTo(1, 0.2f);
    }
}
