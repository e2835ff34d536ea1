namespace Fenna.Core;

/// <summary>Plays the music and the effects by clip name, and keeps the player's two switches.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private const string MusicKey = "music";
    private const string SoundKey = "sound";
    private const string MusicClip = "music";
    private const string FallClip = "ItemFall";
    private const float MusicVolume = 0.5f;
    private static readonly TimeSpan FallGap = TimeSpan.FromMilliseconds(100);

    private readonly AudioSource m_Bg = Run.Mixer.CreateSource();
    private readonly Bank m_effect = new();
    private readonly Bank m_effectSeparate = new();
    private DateTime fallSoundTime = Run.DeviceTime;

    public bool IsMusicOn() => Run.Settings.GetBool(MusicKey, true);

    public bool IsSoundOn() => Run.Settings.GetBool(SoundKey, true);

    public void SetMusic(bool isOn)
    {
        Run.Settings.SetBool(MusicKey, isOn);
        if (isOn)
            PlayMusic(MusicClip);
        else
            StopMusic();
    }

    public void SetSound(bool isOn) => Run.Settings.SetBool(SoundKey, isOn);

    public void PlayMusic(string audioName)
    {
        if (IsMusicOn())
            m_Bg.Play(audioName);
    }

    public void StopMusic() => m_Bg.Stop();

    public void PlayEffect(string audioName)
    {
        if (!IsSoundOn())
            return;
        if (audioName == FallClip)
        {
            // A clock that was set back must not silence the landings until it has caught up.
            if ((Run.DeviceTime - fallSoundTime).Duration() < FallGap)
                return;
            fallSoundTime = Run.DeviceTime;
        }
        m_effect.Play(audioName);
    }

    /// <summary>Plays an effect that ordinary ones cannot cut off.</summary>
    public void PlayEffectSeparate(string audioName)
    {
        if (IsSoundOn())
            m_effectSeparate.Play(audioName);
    }

    protected override void Awake()
    {
        base.Awake();
        m_Bg.Loop = true;
        m_Bg.Volume = MusicVolume;
        PlayMusic(MusicClip);
    }

    /// <summary>Sources used in turn: one effect too many cuts off the oldest.</summary>
    private sealed class Bank
    {
        private const int Size = 5;

        private readonly AudioSource[] sources = [.. Enumerable.Range(0, Size).Select(_ => Run.Mixer.CreateSource())];
        private int index;

        public void Play(string clip)
        {
            sources[index].Play(clip);
            index = (index + 1) % Size;
        }
    }
}
