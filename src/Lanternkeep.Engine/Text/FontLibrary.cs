using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternkeep.Engine;

/// <summary>The fonts that ship with the game, and the text laid out in them. System fonts are never used.</summary>
public sealed class FontLibrary(PackedFiles files)
{
    private const int MaxCachedBlocks = 1000;

    // Typefaces never change, so every game in the process can share them.
    private static readonly ConcurrentDictionary<string, Lazy<SKTypeface>> Faces = new();

    private readonly Dictionary<(string, TextStyle, Font, Vector2), TextBlock> _blocks = [];

    /// <summary>The font of labels that name none.</summary>
    public Font Default
    {
        get => field ?? throw new InvalidOperationException("No default font is set.");
        set;
    }

    public Font Load(params string[] fileNames) => new([.. fileNames.Select(name => Faces.GetOrAdd(
        files.PathOf("fonts", name),
        static path => new(() => SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read."))))]);

    internal TextBlock Lay(string text, TextStyle style, Font font, Vector2 box)
    {
        if (_blocks.Count > MaxCachedBlocks)
            _blocks.Clear();
        if (!_blocks.TryGetValue((text, style, font, box), out var block))
            _blocks[(text, style, font, box)] = block = new TextBlock(text, style, font, box);
        return block;
    }
}
