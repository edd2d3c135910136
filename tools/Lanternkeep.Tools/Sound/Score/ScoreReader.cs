/*
 * Builds sounds from lines of text, with state that carries from line to line and file to file.
 * ReadLine picks an action by the first word: an instrument line opens an instrument for the layer
 * lines below it, and a sound line opens a sound for the play lines below it. Phrases and
 * instruments must therefore stand before the play lines that use them. Settings checks the
 * name=value words and Notation reads the passages.
 */
namespace Lanternkeep.Tools;

/// <summary>Reads the text sources that <c>content/sound/sources/README.md</c> describes.</summary>
public sealed class ScoreReader
{
    private const string InstrumentsFile = "instruments.txt";

    private readonly Dictionary<string, List<Layer>> _instruments = [];
    private readonly Notation _notation = new();
    private readonly List<Sound> _sounds = [];
    /// <summary>
    /// The instrument that layer lines add to; after an instrument line it is the same list that
    /// the dictionary holds.
    /// </summary>
    private List<Layer> _instrument = [];

    /// <summary>Reads every source of a folder, the shared instruments first.</summary>
    /// <exception cref="FormatException">Names the file and the line at fault.</exception>
    public static IReadOnlyList<Sound> ReadFolder(string folder)
    {
        var reader = new ScoreReader();
        // False sorts before true, so the shared file, for which the test is false, comes first.
        foreach (var path in Directory.GetFiles(folder, "*.txt").OrderBy(path => Path.GetFileName(path) != InstrumentsFile))
            reader.ReadFile(path);

        return reader._sounds;
    }

    private void ReadFile(string path)
    {
        // Lines are numbered before blanks and comments are skipped, so the number in an error
        // matches the file.
        foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
        {
            try
            {
                if (line is not ([] or ['#', ..]))
                    ReadLine(line);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                // ArgumentException covers a repeated name or an unknown waveform, and
                // IndexOutOfRangeException a pattern number beyond its chord's notes.
                throw new FormatException($"{Path.GetFileName(path)}, line {index + 1}: {fault.Message}", fault);
            }
        }
    }

    private void ReadLine(string line)
    {
        // Only a colon with spaces round it splits, so "play lead : B4:1 D5" keeps B4:1 whole.
        var halves = line.Split(" : ", 2);
        var passage = halves.ElementAtOrDefault(1) ?? "";
        switch (halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["instrument", var name]:
                _instruments.Add(name, _instrument = []);
                break;
            case ["phrase", var name]:
                // The passage is kept as text, so a mistake in it is reported at the play line
                // that uses it.
                _notation.Define(name, passage);
                break;
            case ["sound", var name, .. var words]:
                WithSettings(words, settings => AddSound(name, settings));
                break;
            case ["play", var instrument, .. var words]:
                WithSettings(words, settings => AddParts(instrument, settings, passage));
                break;
            case [var wave, .. var words]:
                WithSettings(words, settings => _instrument.Add(new Layer(Enum.Parse<Waveform>(wave, ignoreCase: true), settings)));
                break;
        }
    }

    private static void WithSettings(string[] words, Action<Settings> read)
    {
        var settings = new Settings(words);
        read(settings);
        // This must follow the read, which takes out the settings it knows; whatever is left is an
        // error.
        settings.RejectUnread();
    }

    private void AddSound(string name, Settings settings)
    {
        // Set first, as LoopBeats needs it and so do the bar lines of the play lines that follow.
        _notation.BeatsPerBar = settings.Number("meter", 4);
        _sounds.Add(new Sound(
            name,
            Tempo: settings.Number("tempo", 60),
            LoopBeats: settings.Number("bars", 0) * _notation.BeatsPerBar,
            Loudness: settings.Number("loudness", -17),
            Room: settings.Number("room", 1)));
    }

    private void AddParts(string instrumentName, Settings settings, string passage)
    {
        var instrument = _instruments.GetValueOrDefault(instrumentName) ?? throw new FormatException($"unknown instrument '{instrumentName}'");
        var notes = _notation.Read(passage);
        // With "over", the notes read so far are a pattern of chord-note numbers, so the octave
        // shift has to wait until they have become pitches.
        if (settings.Text("over") is { } chords)
            notes = [.. Notation.Accompany(notes, _notation.Read($"${chords}"))];

        var shift = 12 * (int)settings.Number("octave", 0);
        // Each round starts where the last note of the one before ends: a passage of 4 beats
        // played 3 times starts at 0, 4 and 8. A closing rest counts towards that length.
        Note[] played =
        [
            .. from round in Enumerable.Range(0, (int)settings.Number("times", 1))
               from note in notes
               select note with { Start = note.Start + round * notes[^1].End, Pitches = [.. note.Pitches.Select(pitch => pitch + shift)] },
        ];
        var part = new Part(
            instrument, played, settings.Number("at", 0), settings.Number("level", 0), settings.Number("pan", 0), settings.Number("reverb", 0.2f));

        // Bars count from 1, and each one listed gets its own copy: in 4 beats, bar=1,5 adds 0 and
        // 16 beats to "at".
        foreach (var bar in settings.Numbers("bar").DefaultIfEmpty(1))
            _sounds[^1].Parts.Add(part with { Start = part.Start + (bar - 1) * _notation.BeatsPerBar });
    }
}
