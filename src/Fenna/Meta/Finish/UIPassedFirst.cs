/*
 * Adds a trophy to the shared victory panel and plays a sound at each entry.
 */
namespace Fenna.Meta;

/// <summary>A level won at its first attempt.</summary>
public sealed class UIPassedFirst : VictoryPanel
{
    public UIPassedFirst() : base(TextId.Awesome, TextId.PassedOnFirstGo, GameColor.Orange)
    {
        // The trophy is a child of the button, so its place is relative to it.
        Body.Add(new Sprite("map/level_button:yellow", 170)).At(0, -300).Pulsing()
            .Add(new Sprite("icons/trophy", 84)).At(0, 16);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Sound.Play("pass_first");
    }
}
