/*
 * Parses a passage word by word into a flat list of notes in time order. Read starts an empty list
 * and Append fills it, calling itself for a $phrase, so the list's last End is the running time
 * even across nested phrases. Define must store a phrase before a passage that names it is read,
 * and BeatsPerBar must be set before one with bar lines. Accompany then combines two lists that
 * were already read.
 */
using System.Text.RegularExpressions;

namespace Lanternkeep.Tools;

/// <summary>Turns written passages such as <c>B4:1 D5 G5 | F#5:2 .:1</c> into notes.</summary>
public sealed partial class Notation
{
    private const int DrumPitch = 69;
    private const double Tolerance = 1e-3;

    private readonly Dictionary<string, string> _phrases = [];

    /// <summary>What every bar line is checked against.</summary>
    public double BeatsPerBar { get; set; }

    public void Define(string name, string passage) => _phrases[name] = passage;

    public List<Note> Read(string passage)
    {
        var notes = new List<Note>();
        Append(passage, length: 1, notes);
        return notes;
    }

    /// <summary>Plays a pattern afresh over each chord. The pattern's numbers count the chord's notes from 1.</summary>
    public static IEnumerable<Note> Accompany(List<Note> pattern, List<Note> chords) =>
        from chord in chords
        from step in pattern
        where step.Start < chord.Length - Tolerance
        select new Note(
            chord.Start + step.Start,
            Math.Min(step.Length, chord.Length - step.Start),
            [.. step.Pitches.Select(number => chord.Pitches[number - 1])],
            step.Velocity);

    private void Append(string passage, double length, List<Note> notes)
    {
        foreach (var word in passage.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Rests are notes too, so they move the time on.
            var now = notes.Count == 0 ? 0 : notes[^1].End;
            if (word == "|")
            {
                // IEEERemainder gives the signed distance to the nearest bar end: in 4 beats,
                // 3.9999 gives -0.0001 and passes, where % would give 3.9999.
                if (Math.Abs(Math.IEEERemainder(now, BeatsPerBar)) > Tolerance)
                    throw new FormatException($"the bar line after beat {now} is not at the end of a bar");

                continue;
            }

            // A word that doesn't match leaves the groups empty, and Pitch then rejects the empty
            // name.
            var parts = Word().Match(word).Groups;
            // The length holds for later words, but as a by-value parameter a change inside a
            // phrase ends with that phrase.
            if (parts["length"].Success)
                length = Settings.ParseNumber(parts["length"].Value);

            var velocity = parts["stress"].Value switch { "!" => 1.35f, "?" => 0.5f, _ => 1 };
            var what = parts["what"].Value;
            if (what is ['$', .. var name])
                Append(_phrases.GetValueOrDefault(name) ?? throw new FormatException($"unknown phrase '{name}'"), length, notes);
            else
                notes.Add(new Note(now, length, what == "." ? [] : Array.ConvertAll(what.Split('+'), Pitch), velocity));
        }
    }

    /// <summary>
    /// Sharps and flats recurse on the natural note: F#5 is F5, 5 + 12 * 6 = 77, plus 1. A lone
    /// digit stays a chord-note number for Accompany.
    /// </summary>
    private static int Pitch(string name) => name switch
    {
        "x" => DrumPitch,
        [>= '1' and <= '9'] => name[0] - '0',
        [_, '#', var octave] => Pitch($"{name[0]}{octave}") + 1,
        [_, 'b', var octave] => Pitch($"{name[0]}{octave}") - 1,
        [>= 'A' and <= 'G', >= '0' and <= '8'] => "C D EF G A B".IndexOf(name[0]) + 12 * (name[1] - '0' + 1),
        _ => throw new FormatException($"'{name}' is no note"),
    };

    [GeneratedRegex(@"^(?<what>[^!?:]+)(?<stress>[!?])?(:(?<length>[\d.]+))?$")]
    private static partial Regex Word();
}
