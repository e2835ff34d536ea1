namespace Fenna.Core;

/// <summary>The short way to play an effect.</summary>
public static class Sound
{
    public static void Play(string clip) => AudioManager.Instance.PlayEffect(clip);

    /// <summary>The click of a button.</summary>
    public static void Tap() => Play("button_taped");
}
