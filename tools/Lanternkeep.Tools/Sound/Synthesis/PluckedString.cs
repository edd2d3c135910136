using Lanternkeep.Engine;

namespace Lanternkeep.Tools;

/// <summary>A wave that runs round a delay line one period long and loses its overtones as it goes.</summary>
internal sealed class PluckedString
{
    private const int Overtones = 24;
    private const float PluckPoint = 0.21f;

    private readonly float[] _line;
    private readonly float _tuning;
    private int _position;
    private float _previous;
    private float _tuningState;

    public PluckedString(float hertz, Random random)
    {
        // The averaging below delays by half a sample, and an all-pass supplies the fraction that the line cannot.
        var period = Mixer.SampleRate / hertz - 0.5f;
        _line = new float[(int)(period - 0.3f)];
        var fraction = period - _line.Length;
        _tuning = (1 - fraction) / (1 + fraction);

        for (var overtone = 1; overtone <= Math.Min(Overtones, _line.Length / 3); overtone++)
        {
            var strength = MathF.Sin(MathF.PI * overtone * PluckPoint) / MathF.Pow(overtone, 1.3f);
            var phase = MathF.Tau * random.NextSingle();
            for (var i = 0; i < _line.Length; i++)
                _line[i] += strength * MathF.Sin(phase + MathF.Tau * overtone * i / _line.Length);
        }
    }

    public float Next()
    {
        var sample = _line[_position];
        var softened = (sample + _previous) / 2;
        var tuned = _tuning * softened + _tuningState;
        (_previous, _tuningState, _line[_position]) = (sample, softened - _tuning * tuned, tuned);
        _position = (_position + 1) % _line.Length;
        return sample;
    }
}
