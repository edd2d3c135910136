namespace Lanternkeep.Engine;

/// <summary>One pass through a clip, in the mixer's format: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
public interface ISampleReader
{
    /// <summary>Writes the next samples and returns how many. Fewer than were asked for means that the clip has ended.</summary>
    int Read(Span<float> samples);
}
