/*
 * Redraws the whole line at each change of the chain: the segments on show go back first, then one
 * is taken for each pair of successive tiles. The list remembers them for the next call.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Draws the line through the chain that is being dragged.</summary>
public sealed class TouchLineDrawer(BoardLayout layout, GameEffectManager effects)
{
    private readonly List<BlockLine> _createdBlockLines = [];

    /// <summary>The layer that new segments go into.</summary>
    public SceneObject BlockLineBoard { get; set; } = layout.LineBoard;

    public void OnSelectedTiles(IReadOnlyList<Tile> tiles)
    {
        RemoveLines();
        for (var i = 1; i < tiles.Count; i++)
        {
            var line = effects.GetEffect<BlockLine>(EffectNames.BlockLine, BlockLineBoard);
            line.SetPos(tiles[i - 1].GetCenterWorldPosition(), tiles[i].GetCenterWorldPosition());
            // A segment takes the colour code of the tile it starts from.
            line.SetCode(tiles[i - 1].BlockCode);
            _createdBlockLines.Add(line);
        }
    }

    public void Clear() => RemoveLines();

    public void RemoveLines()
    {
        foreach (var line in _createdBlockLines)
            line.Dispose();
        // Emptied so that no segment is disposed of again after the pool has handed it out
        // elsewhere.
        _createdBlockLines.Clear();
    }
}
