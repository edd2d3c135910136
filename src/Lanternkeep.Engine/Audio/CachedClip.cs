/*
 * Serves any number of passes over one Ogg file from a single shared sample array. Each Open gives
 * a Cursor with its own position, and its reads go through DecodeUpTo, which decodes only what no
 * cursor has reached yet. Nothing here takes a lock, so all reads of a clip must come from one
 * thread.
 */
namespace Lanternkeep.Engine;

/// <summary>A short Ogg file, decoded bit by bit while it first plays and kept for every later play.</summary>
public sealed class CachedClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    private OggReader? _decoder;
    private float[]? _samples;
    private int _decoded;

    public override ISampleReader Open() => new Cursor(this);

    private ReadOnlySpan<float> DecodeUpTo(int end)
    {
        if (_samples is null)
        {
            _decoder = new OggReader(path);
            _samples = new float[_decoder.Length];
        }

        // Later plays find their samples decoded and skip this. For a length of 1000 with 960
        // decoded, a request up to 1440 reads the last 40; 1000 is still short of 1440, so the
        // decoder is dropped.
        if (_decoder is not null && end > _decoded)
        {
            _decoded += _decoder.Read(_samples.AsSpan(_decoded..Math.Min(end, _samples.Length)));
            if (_decoded < end)
                _decoder = null;
        }

        return _samples.AsSpan(0, Math.Min(end, _decoded));
    }

    private sealed class Cursor(CachedClip clip) : ISampleReader
    {
        private int _position;

        public int Read(Span<float> samples)
        {
            // The position moves only by what was returned, so it never passes the decoded end. At
            // that end the slice is empty and Read returns 0.
            var next = clip.DecodeUpTo(_position + samples.Length)[_position..];
            next.CopyTo(samples);
            _position += next.Length;
            return next.Length;
        }
    }
}
