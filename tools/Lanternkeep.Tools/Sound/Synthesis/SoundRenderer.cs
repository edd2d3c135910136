namespace Lanternkeep.Tools;

/// <summary>Performs, mixes and masters a sound. The same source always gives the same samples.</summary>
public static class SoundRenderer
{
    public static Vector2[] Render(Sound sound)
    {
        var tracks = sound.Parts.AsParallel().AsOrdered().Select((part, index) => Record(part, sound, seed: index)).ToArray();
        var mix = new Vector2[tracks.Max(track => track.Start + track.Frames.Length) + Performer.Frames(sound.Room)];
        var send = new Vector2[mix.Length];
        foreach (var (frames, start, gain, reverb) in tracks)
        {
            for (var i = 0; i < frames.Length; i++)
            {
                mix[start + i] += frames[i] * gain;
                send[start + i] += frames[i] * (gain * reverb);
            }
        }

        new Reverb(sound.Room).Apply(send, mix);
        return Mastering.Finish(mix, sound);
    }

    /// <summary>Each part is measured and brought to its level, so a score's balance survives a change of instrument.</summary>
    private static (Vector2[] Frames, int Start, float Gain, float Reverb) Record(Part part, Sound sound, int seed)
    {
        var frames = new Performer(sound.SecondsPerBeat, new Random(seed)).Play(part);
        var gain = Loudness.Gain(part.Level - Loudness.OfLoudestMoment(frames));
        return (frames, Performer.Frames(part.Start * sound.SecondsPerBeat), gain, part.Reverb);
    }
}
