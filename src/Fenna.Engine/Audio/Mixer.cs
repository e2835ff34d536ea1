namespace Fenna.Engine;

/// <summary>Sums the playing sources. The game starts and stops them; the sound device's thread mixes.</summary>
public sealed class Mixer(ContentFolder content)
{
    public const int SampleRate = 44100;

    // Sums up to here pass unchanged; louder ones are bent to stay below 1.
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, AudioClip?> clips = [];

    /// <summary>Raised with the name of every clip that is asked for, whether or not it exists.</summary>
    public event Action<string>? Played;

    public AudioSource CreateSource() => new(this);

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        LoadNewClips();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo, ClipNamed(voice.ClipName));
            voices.RemoveAll(voice => voice.HasEnded);
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            // Copies that start together would add up to one sound many times as loud, so only the last is heard.
            foreach (var other in voices)
            {
                if (!other.HasSounded && other.ClipName == voice.ClipName)
                    other.CutOff();
            }
            voices.Add(voice);
        }

        Played?.Invoke(voice.ClipName);
    }

    internal void CutOff(Voice voice)
    {
        lock (gate)
        {
            if (voice.HasSounded)
                voice.CutOff();
            else
                voices.Remove(voice);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    // Outside the lock, or the game's next sound would wait for the disk.
    private void LoadNewClips()
    {
        while (FirstUnloadedClip() is { } name)
            ClipNamed(name);
    }

    private string? FirstUnloadedClip()
    {
        lock (gate)
            return voices.Find(voice => !clips.ContainsKey(voice.ClipName))?.ClipName;
    }

    private AudioClip? ClipNamed(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = AudioClip.Load(content, name);
        return clip;
    }
}
