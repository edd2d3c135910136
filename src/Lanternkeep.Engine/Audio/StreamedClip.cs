namespace Lanternkeep.Engine;

/// <summary>A long Ogg file, decoded anew each time it plays so that its samples never sit in memory.</summary>
public sealed class StreamedClip(string path) : AudioClip(Path.GetFileNameWithoutExtension(path))
{
    public override ISampleReader Open() => new OggReader(path);
}
