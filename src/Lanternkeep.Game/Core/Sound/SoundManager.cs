using Lanternkeep.Platform;

namespace Lanternkeep.Game.Core;

/// <summary>Plays the music and the sound effects, each behind a switch that is remembered on this device.</summary>
public sealed class SoundManager(Application application, Mixer mixer, BGMList music, SFXList effects, IPreferences preferences)
{
    private const string BGMOnKey = "IsBGMOn";
    private const string SFXOnKey = "IsSFXOn";

    private readonly HashSet<AudioClip> _currentFramePlayedSound = [];
    private long _currentFrame;
    private Tween? _fade;

    public static SoundManager Instance => App.Get<SoundManager>();

    public AudioSource AS_BGM { get; } = new(mixer) { Loop = true };
    public AudioSource AS_SFX { get; } = new(mixer);
    public bool IsBGMOn { get; private set; } = preferences.GetInt(BGMOnKey, 1) != 0;
    public bool IsSFXOn { get; private set; } = preferences.GetInt(SFXOnKey, 1) != 0;

    /// <summary>Plays a piece at full volume, calling off any fade. A piece that is already playing just goes on.</summary>
    public void PlayBGM(E_BGM key)
    {
        _fade?.Kill();
        AS_BGM.Volume = 1;
        if (music.GetMusic(key) is { } clip)
            PlayBGM(clip);
    }

    public void PlayBGM(AudioClip clip)
    {
        if (AS_BGM.Clip == clip && AS_BGM.IsPlaying)
            return;

        AS_BGM.Clip = clip;
        AS_BGM.Mute = !IsBGMOn;
        AS_BGM.Play();
    }

    public void PauseBGM() => AS_BGM.Pause();

    /// <summary>Fades the music out and pauses it. It stays silent until the next <see cref="PlayBGM(E_BGM)"/>.</summary>
    public void PauseBGM(float fadeOutTime)
    {
        _fade?.Kill();
        _fade = application.Tween(AS_BGM.Volume, 0, fadeOutTime, volume => AS_BGM.Volume = volume).Unscaled().OnComplete(PauseBGM);
    }

    public void ResumeBGM() => AS_BGM.UnPause();

    public void RemoveBGM()
    {
        AS_BGM.Stop();
        AS_BGM.Clip = null;
    }

    /// <summary>Mutes or unmutes the music that is playing, and stores nothing.</summary>
    public void SetBGMOn(bool isOn) => AS_BGM.Mute = !isOn;

    /// <summary>Stores the music switch. For the piece that is playing, call <see cref="SetBGMOn"/> as well.</summary>
    public void OnOffBGM(bool isOn)
    {
        IsBGMOn = isOn;
        preferences.SetInt(BGMOnKey, isOn ? 1 : 0);
    }

    public void OnOffSFX(bool isOn)
    {
        IsSFXOn = isOn;
        preferences.SetInt(SFXOnKey, isOn ? 1 : 0);
    }

    public void PlaySFX(E_SFX key, float volumeScale = 1)
    {
        if (effects.GetSFX(key) is { } clip)
            PlaySFX(clip, volumeScale);
    }

    /// <summary>Plays a clip at most once a frame, so that a whole chain of blocks breaks with one sound.</summary>
    public void PlaySFX(AudioClip clip, float volumeScale = 1)
    {
        if (_currentFrame != application.Clock.Frame)
        {
            _currentFrame = application.Clock.Frame;
            _currentFramePlayedSound.Clear();
        }

        if (IsSFXOn && _currentFramePlayedSound.Add(clip))
            AS_SFX.PlayOneShot(clip, volumeScale);
    }
}
