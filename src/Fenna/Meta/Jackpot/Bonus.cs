namespace Fenna.Meta;

/// <summary>A prize slot of the pinball board.</summary>
public abstract class Bonus(BonusType kind, float restHeight) : Component
{
    public BonusType bonusType => kind;

    /// <summary>Where a ball that has landed is shown: in the mouth, clear of the prize's picture.</summary>
    public float RestHeight => restHeight;

    /// <summary>The ball has landed here.</summary>
    public void OnClick() => this.Bump();
}
