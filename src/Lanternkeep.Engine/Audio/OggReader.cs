using NVorbis;

namespace Lanternkeep.Engine;

/// <summary>Decodes an Ogg Vorbis file. It reads the file whole, so there is no handle to close and no wait in mid-play.</summary>
internal sealed class OggReader : ISampleReader
{
    private readonly VorbisReader _vorbis;
    private float[] _buffer = [];

    public OggReader(string path)
    {
        // Left unclipped: the mixer has a limiter of its own.
        _vorbis = new VorbisReader(new MemoryStream(File.ReadAllBytes(path))) { ClipSamples = false };
        if (_vorbis is not { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate })
            throw new InvalidDataException($"{path} is not stereo at {Mixer.SampleRate} Hz.");
    }

    /// <summary>The number of samples, both channels counted.</summary>
    public long Length => _vorbis.TotalSamples * Mixer.Channels;

    public int Read(Span<float> samples)
    {
        if (_buffer.Length < samples.Length)
            _buffer = new float[samples.Length];

        var count = _vorbis.ReadSamples(_buffer, 0, samples.Length);
        _buffer.AsSpan(0, count).CopyTo(samples);
        return count;
    }
}
