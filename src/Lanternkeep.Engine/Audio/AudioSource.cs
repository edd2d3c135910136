namespace Lanternkeep.Engine;

/// <summary>Plays one clip that can be paused and looped, and any number of one-shots, all at the source's volume.</summary>
public sealed class AudioSource(Mixer mixer)
{
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the clip has started and is neither paused, stopped nor over. One-shots do not count.</summary>
    public bool IsPlaying => _voice is { IsPaused: false, IsOver: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            mixer.Add(_voice = new Voice(this, Clip, volumeScale: 1, Loop));
    }

    /// <summary>Plays a clip once, over whatever is already playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => mixer.Add(new Voice(this, clip, volumeScale, loop: false));

    public void Pause() => _voice?.IsPaused = true;

    public void UnPause() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.IsStopping = true;
        _voice = null;
    }
}
