/*
 * Builds a fixed scene once, in its constructor, adding sky, clouds, farm and sails in that order;
 * the slider and the sails' Rotate are set up here with their pace.
 */
namespace Fenna.Core;

/// <summary>The farm under drifting clouds, behind the main menu.</summary>
public sealed class MenuBackdrop : Component
{
    public MenuBackdrop()
    {
        Add(new Sprite("menu/sky"));
        var clouds = Add(new RollSlider { speed = 14 });
        // Both strips get the same clouds at the same places, so they look alike.
        foreach (var strip in new[] { clouds.transform1, clouds.transform2 })
        {
            strip.Add(new Sprite("menu/cloud", 220)).At(-250, 170);
            strip.Add(new Sprite("menu/cloud", 150)).At(230, 220).Faded(0.9f);
            strip.Add(new Sprite("menu/cloud", 190)).At(-90, 560).Faded(0.8f);
        }
        Add(new Sprite("menu/farm")).At(0, -250);
        Add(new Sprite("menu/sails", 180)).At(250, 60).Attach(new Rotate(oneCircleTime: 14));
    }
}
