/*
 * Renders sounds from text sources into Ogg files and prints the length and loudness of each. The
 * action hands its parsed arguments to Render and turns the listed faults into a message on the
 * error stream and exit code 1; Win32Exception is among them because starting a program that is
 * not installed throws it. Render reads the sources and checks the names before it encodes the
 * first sound, so a mistyped name writes nothing.
 */
using System.CommandLine;
using System.ComponentModel;
using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

public sealed class RenderSoundCommand : Command
{
    public RenderSoundCommand()
        : base("render-sound", "Render the music and the effects from their text sources. Needs oggenc (vorbis-tools).")
    {
        var names = new Argument<string[]>("names") { Description = "The sounds to render; all of them if none is named." };
        // The default is relative to the current directory, not to Repository.Root, so it fits a
        // run from the top of the checkout.
        var folder = new Option<string>("--folder")
        {
            Description = "Where the Ogg files go; the sources are in its 'sources' folder.",
            DefaultValueFactory = _ => Path.Combine("content", "sound"),
        };
        Add(names);
        Add(folder);
        SetAction(parsed =>
        {
            try
            {
                Render(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? [], parsed.InvocationConfiguration.Output);
                return 0;
            }
            catch (Exception fault) when (fault is FormatException or IOException or Win32Exception)
            {
                parsed.InvocationConfiguration.Error.WriteLine(fault.Message);
                return 1;
            }
        });
    }

    private static void Render(string folder, string[] names, TextWriter output)
    {
        var sounds = ScoreReader.ReadFolder(Path.Combine(folder, "sources"));
        if (names.Except(sounds.Select(sound => sound.Name)).FirstOrDefault() is { } unknown)
            throw new FormatException($"No source has a sound named '{unknown}'.");

        // The order follows the sources, not the command line, and a name given twice does not
        // render its sound twice.
        foreach (var sound in sounds.Where(sound => names.Length == 0 || names.Contains(sound.Name)))
        {
            var frames = SoundRenderer.Render(sound);
            // Files already written stay when a later sound fails.
            OggEncoder.Write(frames, Path.Combine(folder, $"{sound.Name}.ogg"));
            // The cast keeps the fraction: 72,000 frames at a rate of 48,000 would be 1.5 seconds.
            var seconds = (double)frames.Length / Mixer.SampleRate;
            output.WriteLine($"{sound.Name,-24}{seconds,6:0.00} s, loudest moment {Loudness.OfLoudestMoment(frames):0.0} LUFS");
        }
    }
}
