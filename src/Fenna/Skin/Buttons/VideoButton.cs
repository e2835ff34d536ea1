namespace Fenna.Skin;

/// <summary>A button that starts a rewarded video. It is off if the host has none when it appears.</summary>
public sealed class VideoButton(string name, Phrase text, Action? tapped, Vec2 size = default)
    : TextButton(name, text, tapped, size, GameColor.Blue, "icons/video")
{
    protected override void OnEnable() => Interactable = SystemNotify.isVideoReady;
}
