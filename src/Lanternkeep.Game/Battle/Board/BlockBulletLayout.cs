namespace Lanternkeep.Game.Battle;

/// <summary>A small block in a glow, with a ribbon of light behind it.</summary>
public sealed class BlockBulletLayout(SceneObject host)
{
    private readonly Trail _trail = host.Batched("fx/streak").Ribbon(width: 72, length: 9);
    private readonly Image _glow = host.Batched("ui/glow").Glow(size: 150);
    private readonly Image _picture = host.Picture("battle/block_1").Sized(76);

    public void Show(Sprite? sprite, Color color) => (_picture.Sprite, _trail.Color, _glow.Color) = (sprite, color, color);
}
