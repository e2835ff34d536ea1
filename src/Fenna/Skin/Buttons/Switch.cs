/*
 * Lays out a track and knob in the off pose, then lets the toggle's Changed event move them
 * through Slide.
 */
namespace Fenna.Skin;

/// <summary>An on-off switch whose knob slides; the track is green with a tick when on.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 30;
    private const float SlideSeconds = 0.14f;

    private readonly Sprite track;
    private readonly Sprite knob;

    public Switch(string name, Action? tapped = null) : base(name, (132, 72), tapped)
    {
        track = Add(new Sprite("ui/toggle:green"));
        track.Add(new Sprite("icons/tick", 30)).At(-Travel, -2);
        track.Add(new Sprite("icons/close", 26)).At(Travel, -2);
        // Matches what Slide sets for off, as Slide runs only on a change.
        track.Node.Grey = true;
        knob = Add(new Sprite("ui/knob")).At(-Travel, 0);
        Changed += Slide;
    }

    private void Slide(bool isOn)
    {
        track.Node.Grey = !isOn;
        // Stops a slide still under way from pulling the knob against the new one.
        knob.KillTweens();
        knob.MoveXTo(isOn ? Travel : -Travel, SlideSeconds);
    }
}
