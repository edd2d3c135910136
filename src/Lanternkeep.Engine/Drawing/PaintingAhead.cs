namespace Lanternkeep.Engine;

/// <summary>Pictures that a scene is about to show, which the drawing paints off the loop before their first frame.</summary>
internal sealed class PaintingAhead
{
    private readonly List<(Picture Picture, Finish Finish, float Density)> _wanted = [];

    /// <param name="density">Design pixels per pixel of the picture, as it will be shown.</param>
    public void Ask(Picture picture, Finish finish, float density)
    {
        if (!_wanted.Contains((picture, finish, density)))
            _wanted.Add((picture, finish, density));
    }

    public bool TryTake(out (Picture Picture, Finish Finish, float Density) wanted)
    {
        if (_wanted.Count == 0)
        {
            wanted = default;
            return false;
        }

        wanted = _wanted[^1];
        _wanted.RemoveAt(_wanted.Count - 1);
        return true;
    }
}
