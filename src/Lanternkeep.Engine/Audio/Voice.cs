namespace Lanternkeep.Engine;

/// <summary>One playing of a clip. The game's thread only sets its flags; all the rest belongs to the audio thread.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool loop)
{
    private ISampleReader? _reader;
    private float _gain;

    public bool Loops => loop;

    public bool IsPaused { get; set; }

    public bool IsStopping { get; set; }

    public bool IsOver { get; set; }

    /// <summary>Adds the next stretch of the clip to <paramref name="output"/>, using a scratch span of the same length.</summary>
    public void MixInto(Span<float> output, Span<float> scratch)
    {
        var stopping = IsStopping;
        var halted = stopping || IsPaused;
        var target = halted || source.Mute ? 0 : source.Volume * volumeScale;
        if (_reader is null)
            _gain = target;

        // Every change of gain, a halt included, slides across one block: a jump would be heard as a click.
        if (!halted || _gain > 0)
        {
            var count = Read(scratch);
            var step = (target - _gain) / output.Length;
            for (var i = 0; i < count; i++)
                output[i] += scratch[i] * (_gain + step * i);

            _gain = target;
            stopping |= count < output.Length;
        }

        if (stopping)
            IsOver = true;
    }

    private int Read(Span<float> samples)
    {
        _reader ??= clip.Open();
        var count = _reader.Read(samples);
        while (loop && count < samples.Length)
        {
            _reader = clip.Open();
            var more = _reader.Read(samples[count..]);
            if (more == 0)
                break;

            count += more;
        }

        return count;
    }
}
