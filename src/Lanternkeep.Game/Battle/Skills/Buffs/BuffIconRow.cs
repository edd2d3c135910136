/*
 * Keeps one icon for each running entry, in the order they were added, and lays the row out again
 * whenever one comes or goes. Two entries of the same function have separate icons, because the
 * entry itself is the key.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>A fighter's buff icons, each as tall as the object, from its left edge. They close ranks when room runs out.</summary>
public sealed class BuffIconRow(SceneObject host, ToolTipGeneral toolTip, GameEffectManager effects) : Component(host)
{
    private readonly OrderedDictionary<SkillHitData, IconBuff> _icons = [];

    public int Count => _icons.Count;

    public void Add(SkillHitData entry)
    {
        var icon = effects.GetEffect<IconBuff>(EffectNames.IconBuff, Host).Scaled(Host.Size.Y / IconBuff.Side);
        icon.SetData(entry.SkillCommand);
        icon.ToolTipGeneral = toolTip;
        _icons.Add(entry, icon);
        Arrange();
    }

    public void Remove(SkillHitData entry)
    {
        if (!_icons.Remove(entry, out var icon))
            return;

        icon.Dispose();
        Arrange();
    }

    public void Clear()
    {
        foreach (var icon in _icons.Values)
            icon.Dispose();
        _icons.Clear();
    }

    private void Arrange()
    {
        var side = Host.Size.Y;
        // In a row 480 wide and 96 high, 5 icons stand 96 apart and 9 overlap at 384 / 8 = 48. The
        // inner Max avoids dividing by zero for a lone icon.
        var pitch = MathF.Min(side, (Host.Size.X - side) / Math.Max(Count - 1, 1));
        foreach (var (index, icon) in _icons.Values.Index())
            icon.At(Anchor.Left, side / 2 + index * pitch, 0);
    }
}
