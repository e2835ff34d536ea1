/*
 * Maps template names to factories for the stars, lights and particle bursts of the maps. Register
 * hands the factories to a Templates object; after that, code such as StarFlight and
 * ScrollLevelMap asks for an effect by its constant. Register must therefore run before the first
 * Create of these names.
 */
namespace Fenna.Meta;

/// <summary>The small effects of the maps and the finish view, by their template names.</summary>
public static class MapEffects
{
    public const string FlyingStar = "StarToChest";
    public const string StarTrail = "MapEffect/StarTrial";
    public const string Chest = "ChestEffect";
    public const string Star = "StarEffect";
    public const string StandingLight = "MapEffect/MapButtonLight1";
    public const string ArrivingLight = "MapEffect/MapButtonLight2";
    public const string UnlockingLight = "MapEffect/MapButtonLight3";
    public const string PointsRing = "ParticleAddPoints/ParticleCircle";
    public const string PointsStars = "ParticleAddPoints/ParticleStars";

    private static readonly Color Gold = Palette.Yellow.Base;

    public static void Register(Templates templates)
    {
        // This template is a bare sprite, not an effect node, because StarFlight moves, turns and
        // scales it. At its landing scale of 0.3 the 130 wide star measures 39.
        templates.Add(FlyingStar, () => new Sprite("icons/star", 130));
        templates.Add(StarTrail, () => Of(Fx.Wake("effects/star", 40, Gold, Color.White)));
        templates.Add(Chest, () => Of(Fx.Ring(170, Gold), Fx.Sparks(90, Gold, Color.White)));
        templates.Add(Star, () => Of(Fx.Flash(90, Color.White), Fx.Stars(60, Gold)));
        templates.Add(StandingLight, () => Of(Fx.Twinkles((110, 100), Color.White, Gold)));
        templates.Add(ArrivingLight, () => Of(Fx.Gather(110, Gold, Color.White)));
        templates.Add(UnlockingLight, () => Of(Fx.Ring(220, Gold), Fx.Stars(120, Gold)));
        templates.Add(PointsRing, () => Of(Fx.Ring(240, Palette.Blue.Light)));
        templates.Add(PointsStars, () => Of(Fx.Stars(130, Gold, Palette.Blue.Light)));
    }

    /// <summary>
    /// Builds a new parent node with one Particles child per recipe, so a combined effect such as
    /// Chest can be placed and destroyed as one node.
    /// </summary>
    private static Node Of(params ParticleRecipe[] recipes)
    {
        var effect = new Node("Effect");
        foreach (var recipe in recipes)
            effect.Add(new Particles(recipe));
        return effect;
    }
}
