namespace Lanternkeep.Tests.Engine;

/// <summary>A clip whose samples a test spells out.</summary>
public sealed class SampleClip(params float[] samples) : AudioClip("samples")
{
    public int TimesOpened { get; private set; }

    /// <summary>A second of one unchanging value, from which a test can read off the gain.</summary>
    public static SampleClip Steady(float value) => new([.. Enumerable.Repeat(value, Mixer.SampleRate * Mixer.Channels)]);

    public override ISampleReader Open()
    {
        TimesOpened++;
        return new Reader(samples);
    }

    private sealed class Reader(ReadOnlyMemory<float> rest) : ISampleReader
    {
        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, rest.Length);
            rest.Span[..count].CopyTo(samples);
            rest = rest[count..];
            return count;
        }
    }
}
