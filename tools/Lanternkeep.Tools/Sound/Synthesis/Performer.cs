/*
 * Adds every pitch of every note, once for each layer and unison voice, into one stereo track.
 * Play sizes the track and PlayLayer runs each voice through its oscillator, filter, envelope,
 * drive and pan. The random source is shared and drawn from in playing order, so reordering the
 * loops changes the samples that a seed gives.
 */
using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>Plays a part's notes on its instrument. A track is an array of frames: X the left channel, Y the right.</summary>
internal sealed class Performer(double secondsPerBeat, Random random)
{
    /// <summary>The natural logarithm of the 60 dB that a fade or a release falls.</summary>
    private const float Silence = -6.9f;
    private const float UnisonWidth = 0.7f;
    private const float Unevenness = 0.12f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public Vector2[] Play(Part part)
    {
        var seconds = part.Notes.Max(note => note.End) * secondsPerBeat + part.Instrument.Max(layer => layer.Release);
        // Start and length are rounded apart: 1.6 and 1.6 frames take 2 + 2, but their sum rounds
        // to 3, hence the spare frame.
        var track = new Vector2[Frames(seconds) + 1];
        foreach (var note in part.Notes)
        {
            foreach (var pitch in note.Pitches)
            {
                var velocity = note.Velocity * (1 - Unevenness * random.NextSingle());
                foreach (var layer in part.Instrument)
                    PlayLayer(layer, pitch, velocity, (float)(note.Length * secondsPerBeat), part.Pan, track.AsSpan(Frames(note.Start * secondsPerBeat)));
            }
        }

        return track;
    }

    private void PlayLayer(Layer layer, int pitch, float velocity, float held, float pan, Span<Vector2> track)
    {
        // Without sustain a layer has died away after its fade, so the rest of a long note isn't
        // computed.
        var seconds = Math.Min(held + layer.Release, layer.Sustain > 0 ? float.PositiveInfinity : layer.Attack + layer.Fade);
        track = track[..Frames(seconds)];
        for (var voice = 0; voice < layer.Voices; voice++)
        {
            // Runs evenly from -1 to 1, so three voices get -1, 0 and 1; a single voice would
            // divide by zero.
            var spread = layer.Voices == 1 ? 0 : 2f * voice / (layer.Voices - 1) - 1;
            var hertz = 440 * layer.Ratio * float.Exp2((pitch - 69 + spread * layer.Detune / 100) / 12);
            var oscillator = new Oscillator(layer, hertz, random);
            var filter = new Filter(layer.Filter, layer.Resonance);
            // Voices out of step add up by power, so four sound about twice as strong as one, and
            // the root of 4 evens that out.
            var gain = Position(pan + spread * UnisonWidth) * (velocity * layer.Gain / MathF.Sqrt(layer.Voices));
            for (var i = 0; i < track.Length; i++)
            {
                var time = (float)i / Mixer.SampleRate;
                var sample = filter.Apply(oscillator.Next(time), layer.Cutoff.At(time)) * Envelope(layer, time, held);
                // Drive comes after the envelope, so a note distorts less as it fades.
                track[i] += gain * (layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample);
            }
        }
    }

    private static float Envelope(Layer layer, float time, float held)
    {
        // Rises along half a cosine, then falls towards Sustain; after Fade seconds only 0.001 of
        // the distance is left.
        var level = time < layer.Attack
            ? (1 - MathF.Cos(MathF.PI * time / layer.Attack)) / 2
            : float.Lerp(layer.Sustain, 1, MathF.Exp(Silence * (time - layer.Attack) / layer.Fade));
        return level * MathF.Exp(Silence * Math.Max(0, time - held) / layer.Release) * (1 + layer.Tremolo.At(time));
    }

    /// <summary>The two channels' gains, of equal power wherever the sound stands.</summary>
    private static Vector2 Position(float pan)
    {
        // Unison spread can push pan past the ends, hence the clamp. The centre gives both
        // channels 0.707, whose squares add up to 1.
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        return new Vector2(left, right);
    }
}
