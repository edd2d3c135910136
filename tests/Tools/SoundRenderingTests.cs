/*
 * Writes a small score with one instrument to a temporary folder, has ScoreReader read it, and
 * checks the rendered frames or the reported fault.
 */
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.Tools;

public sealed class SoundRenderingTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "C#3", 138.59)]
    [InlineData("pluck", "Bb5", 932.33)]
    public void NotesAreInTune(string wave, string note, double hertz)
    {
        var frames = SoundRenderer.Render(Read(wave, "sound test", $"play tone reverb=0 : {note}:1"));

        // Measures how strongly the frames match a pure tone at 41 offsets, from -100 to 100 cents
        // in steps of 5. For A4, offset 100 is about 466.16 Hz. The best match must lie at 0.
        var strongestAtCents = Enumerable.Range(-20, 41).Select(step => step * 5).MaxBy(cents => frames.Index().Aggregate(
            Complex.Zero,
            (sum, frame) => sum + Complex.FromPolarCoordinates(
                frame.Item.X, Math.Tau * hertz * double.Exp2(cents / 1200.0) * frame.Index / Mixer.SampleRate)).Magnitude);
        Assert.Equal(0, strongestAtCents);
    }

    [Fact]
    public void ALoopIsExactlyItsBarsLongAndStartsWithTheTailOfItsLastNote()
    {
        var frames = SoundRenderer.Render(Read("sine release=1", "sound test tempo=240 bars=1 loudness=-20", "play tone : .:3 A4:1"));

        // Four beats at tempo 240 last one second, so the loop has SampleRate frames; the note's
        // release must not lengthen it.
        Assert.Equal(Mixer.SampleRate, frames.Length);
        // The score opens with three beats of rest, so early sound can only be the release of A4
        // carried round.
        Assert.True(frames[..200].Max(frame => frame.X) > 0.05f);
        Assert.Equal(-20, Loudness.OfWhole(frames), tolerance: 0.1);
    }

    [Theory]
    [InlineData("play tone : C4:1 D4 E4 |", "bar line")]
    [InlineData("play tone : H4", "'H4' is no note")]
    [InlineData("play tone lvel=3 : C4", "unknown setting 'lvel'")]
    [InlineData("play tuba : C4", "unknown instrument 'tuba'")]
    public void ASlipInASourceIsReportedWithItsLine(string line, string complaint)
    {
        var fault = Assert.Throws<FormatException>(() => Read("sine", "sound test", line));

        Assert.StartsWith("test.txt, line 4:", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    private Sound Read(params string[] lines)
    {
        File.WriteAllLines(Path.Combine(_folder.FullName, "test.txt"), ["instrument tone", .. lines]);
        return Assert.Single(ScoreReader.ReadFolder(_folder.FullName));
    }
}
