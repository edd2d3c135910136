/*
 * Decodes the shipped sound files in full and checks the samples themselves: loudness, the silence
 * that ends an effect, and the seam where music loops. Decode flattens a clip into one array with
 * the channels interleaved, so all offsets here count single samples, not frames.
 */
namespace Lanternkeep.Tests.Core;

public sealed class SoundFileTests
{
    /// <summary>
    /// One second of sound in array elements, all channels counted.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private static readonly PackedFiles Files = new(Path.Combine(AppContext.BaseDirectory, "content"));

    [Fact]
    public void EveryEffectIsAudibleUnclippedAndEndsInSilence()
    {
        var effects = new SFXList(Files);
        Assert.All(Enum.GetValues<E_SFX>(), effect =>
        {
            var samples = Decode(effects.GetSFX(effect));
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
            Assert.InRange(samples[^1], -0.005f, 0.005f);
            // A second decoding must match the first, so opening a clip again starts from its
            // beginning.
            Assert.Equal(samples, Decode(effects.GetSFX(effect)));
        });
    }

    [Theory]
    [InlineData(E_BGM.BGM_Ingame)]
    [InlineData(E_BGM.BGM_Lobby)]
    public void MusicIsLongUnclippedAndLoopsWithoutAGapOrAClick(E_BGM piece)
    {
        var samples = Decode(new BGMList(Files).GetMusic(piece));
        Assert.True(samples.Length >= 45 * Second);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);

        const int millisecond = Second / 1000;
        Assert.True(samples[^millisecond..].Max(Math.Abs) > 0.005f && samples[..millisecond].Max(Math.Abs) > 0.005f);

        var lastMoment = samples[^(50 * millisecond)..];
        // The largest change between neighbouring samples of one channel in the last 50
        // milliseconds. The jump from the end back to the start may not exceed it, or the loop
        // would click.
        var steepestStep = lastMoment.Zip(lastMoment.Skip(Mixer.Channels), (from, to) => Math.Abs(to - from)).Max();
        for (var channel = 0; channel < Mixer.Channels; channel++)
            Assert.InRange(Math.Abs(samples[channel] - samples[^(Mixer.Channels - channel)]), 0, steepestStep);
    }

    private static float[] Decode(AudioClip? clip)
    {
        Assert.NotNull(clip);
        var reader = clip.Open();
        var samples = new List<float>();
        var block = new float[1000];
        // A block that is not full ends the loop: 2500 samples are read as 1000, 1000 and 500, and
        // 2000 samples need a third read that returns 0.
        for (var count = block.Length; count == block.Length;)
            samples.AddRange(block.AsSpan(0, count = reader.Read(block)));

        return [.. samples];
    }
}
