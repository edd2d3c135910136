namespace Lanternkeep.Engine;

/// <summary>The sprites of one art folder, by file name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites;
    private readonly Log _log;

    internal SpriteAtlas(string folder, Log log)
    {
        (Name, _log) = (Path.GetFileName(folder), log);
        _sprites = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [])
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<Sprite>(() => new Sprite(path)));
    }

    public string Name { get; }
    public IEnumerable<string> Names => _sprites.Keys;

    /// <summary>A sprite that must exist; a missing one is logged.</summary>
    public Sprite? this[string name]
    {
        get
        {
            var sprite = Find(name);
            if (sprite is null)
                _log.Warning($"The sprite {Name}/{name} is missing.");
            return sprite;
        }
    }

    /// <summary>A sprite that may not exist.</summary>
    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
