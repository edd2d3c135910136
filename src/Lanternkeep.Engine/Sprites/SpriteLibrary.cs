namespace Lanternkeep.Engine;

/// <summary>All the art, as atlases named for their folders.</summary>
public sealed class SpriteLibrary(PackedFiles files, Log log)
{
    private readonly Dictionary<string, SpriteAtlas> _atlases = [];

    /// <summary>A sprite by its "atlas/name"; a missing one is logged.</summary>
    public Sprite? this[string path] => path.Split('/') is [var atlas, var name]
        ? Atlas(atlas)[name]
        : throw new ArgumentException($"\"{path}\" is not of the form atlas/name.", nameof(path));

    /// <summary>Reads every sprite's shapes off the loop, the named atlases first, so that no frame has to.</summary>
    public Task PreloadAll(IEnumerable<string> firstAtlases, CancellationToken stop)
    {
        var others = Directory.GetDirectories(files.PathOf("art")).Select(folder => Path.GetFileName(folder));
        var atlases = firstAtlases.Union(others).Select(Atlas).ToList();
        return Task.Run(Preload, CancellationToken.None);

        void Preload()
        {
            foreach (var sprite in atlases.SelectMany(atlas => atlas.Names.Select(atlas.Find)).TakeWhile(_ => !stop.IsCancellationRequested))
                sprite?.Preload();
        }
    }

    public SpriteAtlas Atlas(string name)
    {
        if (!_atlases.TryGetValue(name, out var atlas))
            _atlases[name] = atlas = new SpriteAtlas(files.PathOf("art", name), log);
        return atlas;
    }
}
