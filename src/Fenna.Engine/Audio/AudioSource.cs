namespace Fenna.Engine;

/// <summary>Plays one clip at a time; a new one cuts off the last.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer;
    private Voice? voice;

    internal AudioSource(Mixer mixer)
    {
        this.mixer = mixer;
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clip that was played last.</summary>
    public string? ClipName { get; private set; }

    /// <summary>A clip ends only by being mixed, so without a sound device it plays until it is stopped.</summary>
    public bool IsPlaying => voice is { HasEnded: false };

    public void Play(string clipName)
    {
        Stop();
        ClipName = clipName;
        voice = new Voice(this, clipName);
        mixer.Start(voice);
    }

    public void Stop()
    {
        if (voice is not null)
            mixer.CutOff(voice);
        voice = null;
    }
}
