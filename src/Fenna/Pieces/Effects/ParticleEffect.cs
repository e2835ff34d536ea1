namespace Fenna.Pieces;

/// <summary>An effect made of particle recipes, back to front. It plays from the start whenever it is shown.</summary>
public class ParticleEffect : Component
{
    public ParticleEffect(params ParticleRecipe[] recipes)
    {
        this.OnLayer(SortingLayer.Effect);
        foreach (var recipe in recipes)
            Attach(new Particles(recipe));
    }

    /// <summary>Moves the effect to another layer, or with null to that of whatever carries it.</summary>
    public ParticleEffect On(SortingLayer? layer, int? order = null)
    {
        Node.Layer = (int?)layer;
        Node.Order = order;
        return this;
    }

    /// <summary>Adds something that is not particles, in front of them.</summary>
    public ParticleEffect And(SceneObject part)
    {
        Add(part);
        return this;
    }
}
