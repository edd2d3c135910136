namespace Lanternkeep.Game.Battle;

/// <summary>One segment of the chain's line, from the centre of a tile to the next.</summary>
public sealed class BlockLine(SceneObject host) : GameEffect(host)
{
    private readonly BlockLineLayout _layout = new(host);

    public void SetPos(Vector2 start, Vector2 end)
    {
        Host.Pivoted(Anchor.Left).Sized(Vector2.Distance(start, end), 0).Rotated(Geometry.AngleOf(end - start));
        Host.Position = start;
    }

    public void SetCode(int code) => SetColor(GameSettingValues.Instance.GetBlockLineColor(code));

    public void SetColor(Color color) => _layout.Core.Color = color;
}
