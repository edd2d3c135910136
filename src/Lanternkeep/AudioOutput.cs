using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lanternkeep.Engine;
using SDL;
using static SDL.SDL3;

namespace Lanternkeep;

/// <summary>Plays the mixer through the default audio device, which pulls samples on its own thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;

    /// <summary>Starts playing. A machine with no audio device gets a silent game, and <see cref="Problem"/> says why.</summary>
    public AudioOutput(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Problem = SDL_GetError();
    }

    public string? Problem { get; }

    public void Dispose()
    {
        // This waits for a running callback, so the handle can go right after it.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);

        _stream = null;
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int frameBytes = Mixer.Channels * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = (bytesNeeded + frameBytes - 1) / frameBytes * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
