/*
 * Checks the mixer's output sample by sample, without a sound device. Tests start clips through an
 * AudioSource, then pull samples with Hear or HearLevel, and only those pulls move playback
 * forward. SampleClip supplies known values, so gain, position and the number of clips opened can
 * be read off the results.
 */
namespace Lanternkeep.Tests.Engine;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void OneShotsOverlapAtTheirOwnVolumesAndEnd()
    {
        var source = new AudioSource(_mixer) { Volume = 0.5f };
        var clip = new SampleClip(0.5f, -0.5f, 0.25f, -0.25f);

        source.PlayOneShot(clip);
        Assert.Equal([0.25f, -0.25f], _mixer.Hear(2));
        source.PlayOneShot(clip, volumeScale: 0.5f);
        // The second shot plays at 0.5 × 0.5 = 0.25. It first adds 0.125 to the 0.125 left of the
        // first shot, then sounds alone at 0.0625.
        Assert.Equal([0.25f, -0.25f, 0.0625f, -0.0625f, 0, 0], _mixer.Hear(6));
    }

    /// <summary>
    /// Six samples are asked of a clip of four, so the end falls inside one buffer.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f })]
    [InlineData(false, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0, 0 })]
    public void AClipLoopsWithoutAGapOrStopsAtItsEnd(bool loop, float[] expected)
    {
        var source = new AudioSource(_mixer) { Clip = new SampleClip(0.1f, 0.2f, 0.3f, 0.4f), Loop = loop };
        source.Play();

        Assert.Equal(expected, _mixer.Hear(6));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 0.6f)]
    public void APausedClipWaitsWhereItIsAndAMutedOneRunsOn(bool pause, float resumedAt)
    {
        var source = new AudioSource(_mixer) { Clip = new SampleClip(0.1f, 0.1f, 0.2f, 0.2f, 0.3f, 0.3f, 0.4f, 0.4f, 0.5f, 0.5f, 0.6f, 0.6f) };
        source.Play();
        _mixer.Hear(2);

        source.Mute = !pause;
        if (pause)
            source.Pause();
        // The gain slides to zero during this pull, which still uses up the 0.2 pair. A paused
        // clip then waits at 0.3, while a muted one also passes 0.3 and 0.4. The pull after
        // resuming takes one more pair, leaving 0.4 or 0.6 to be heard.
        _mixer.Hear(2);
        Assert.Equal([0, 0, 0, 0], _mixer.Hear(4));

        source.Mute = false;
        source.UnPause();
        _mixer.Hear(2);
        Assert.Equal([resumedAt, resumedAt], _mixer.Hear(2));
    }

    [Fact]
    public void StoppingSlidesToSilenceWithoutAClick()
    {
        var source = new AudioSource(_mixer) { Clip = SampleClip.Steady(0.5f) };
        source.Play();
        var before = _mixer.HearLevel();
        source.Stop();
        // The level before the stop is put in front so that a jump at the very first sample would
        // also be caught.
        float[] heard = [before, .. _mixer.Hear(2048)];

        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001f));
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownAndNeverClips()
    {
        var source = new AudioSource(_mixer);
        // Ten clips at 0.7 would add up to 7. The output may peak near 1 before it settles around
        // 0.8.
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(SampleClip.Steady(0.7f));

        var heard = _mixer.Hear(4096);
        Assert.InRange(heard.Max(), 0.8f, 1);
        Assert.InRange(heard[^1], 0.75f, 0.85f);
    }

    [Fact]
    public void UnheardSoundsAreNeitherDecodedNorHoardedAndNeverPushTheMusicOut()
    {
        var effect = SampleClip.Steady(0);
        var source = new AudioSource(_mixer) { Clip = SampleClip.Steady(0.5f), Loop = true };
        source.Play();
        for (var i = 0; i < 1000; i++)
            source.PlayOneShot(effect);

        // Playing a sound does not open its clip; mixing does. Afterwards all voices but the one
        // held by the music have opened the effect, and the surplus was dropped unopened. The
        // effect is silent, so the music's level stays exactly 0.5.
        Assert.Equal(0, effect.TimesOpened);
        Assert.Equal(0.5f, _mixer.HearLevel());
        Assert.Equal(Mixer.MaxVoices - 1, effect.TimesOpened);
    }

    [Fact]
    public void AnUnreadableClipIsReportedOnceAndTheRestPlaysOn()
    {
        var failures = new List<Exception>();
        // The failure arrives through this event and not as an exception from Mix, so the handler
        // must be attached before mixing.
        _mixer.ClipFailed += failures.Add;
        var source = new AudioSource(_mixer);
        source.PlayOneShot(new CachedClip("missing.ogg"));
        source.PlayOneShot(SampleClip.Steady(0.5f));

        Assert.Equal(0.5f, _mixer.HearLevel());
        Assert.IsType<FileNotFoundException>(Assert.Single(failures));
    }
}
