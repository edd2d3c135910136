namespace Lanternkeep.Engine;

/// <summary>A recording. It costs nothing until the mixer opens it, which happens on the audio thread.</summary>
public abstract class AudioClip(string name)
{
    public string Name => name;

    public abstract ISampleReader Open();

    public override string ToString() => name;
}
