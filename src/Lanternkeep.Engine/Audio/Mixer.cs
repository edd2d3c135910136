namespace Lanternkeep.Engine;

/// <summary>
/// Sums everything that is playing. The game starts sounds from its thread while one audio thread calls <see cref="Mix"/>,
/// and only that call decodes: a frame never waits for a sound, and a run with no audio device reads no clip at all.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxVoices = 32;

    private const int BlockSamples = 512 * Channels;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private readonly float[] _scratch = new float[BlockSamples];
    private readonly Limiter _limiter = new();

    /// <summary>Raised on the audio thread for a clip that cannot be read. Everything else plays on.</summary>
    public event Action<Exception>? ClipFailed;

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples, all between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        lock (_gate)
        {
            _voices.RemoveAll(voice => voice.IsOver);
            _mixing.Clear();
            _mixing.AddRange(_voices);
        }

        output.Clear();
        for (var start = 0; start < output.Length; start += BlockSamples)
            MixBlock(output.Slice(start, Math.Min(BlockSamples, output.Length - start)));

        _limiter.Apply(output);
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            // The oldest sound makes room, but never music that is still wanted.
            if (_voices.Count >= MaxVoices && _voices.Find(old => !old.Loops || old.IsStopping) is { } oldest)
            {
                oldest.IsOver = true;
                _voices.Remove(oldest);
            }

            _voices.Add(voice);
        }
    }

    private void MixBlock(Span<float> block)
    {
        foreach (var voice in _mixing)
        {
            try
            {
                if (!voice.IsOver)
                    voice.MixInto(block, _scratch.AsSpan(0, block.Length));
            }
            catch (Exception exception)
            {
                voice.IsOver = true;
                ClipFailed?.Invoke(exception);
            }
        }
    }
}
