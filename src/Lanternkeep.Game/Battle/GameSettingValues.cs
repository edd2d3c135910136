namespace Lanternkeep.Game.Battle;

/// <summary>The battle's speeds, in design pixels a second, and the colours of the elements.</summary>
public sealed class GameSettingValues
{
    private static readonly Dictionary<ChainAttribute, (Color Skill, Color Line, Color Bomb)> Colors = new()
    {
        [ChainAttribute.FIRE] = (Color.Hex(0xff6a33), Color.Hex(0xffd9a8), Color.Hex(0xff8a3a)),
        [ChainAttribute.DARKNESS] = (Color.Hex(0xae62f5), Color.Hex(0xecd2ff), Color.Hex(0xc484ff)),
        [ChainAttribute.LIGHT] = (Color.Hex(0xffd43d), Color.Hex(0xfff8cc), Color.Hex(0xffe45e)),
        [ChainAttribute.NATURE] = (Color.Hex(0x5fd04c), Color.Hex(0xdcffb8), Color.Hex(0x8ce85e)),
        [ChainAttribute.ICE] = (Color.Hex(0x48bcff), Color.Hex(0xd4f6ff), Color.Hex(0x74d4ff)),
    };

    public static GameSettingValues Instance { get; } = new();

    public float BlockMoveSpeed => 1900;

    public float BulletSpeed => 500;

    /// <summary>The speed that a bullet gains in each frame.</summary>
    public float BulletSpeedACC => 170;

    public float BulletSpeedMAX => 3400;

    /// <summary>The height at which a bullet that met no monster ends: above the farthest row.</summary>
    public float BlockBulletLimitPosY => 840;

    public float TimeScale => 1;

    public Color GetSkillColor(ChainAttribute attribute) => attribute == ChainAttribute.NONE ? Color.Grey : Colors[attribute].Skill;

    public Color GetSkillColor(int code) => GetSkillColor((ChainAttribute)code);

    public Color GetBlockLineColor(ChainAttribute attribute) => Colors[attribute].Line;

    public Color GetBlockLineColor(int code) => GetBlockLineColor((ChainAttribute)code);

    public Color GetBombColorMap(int code) => Colors[(ChainAttribute)code].Bomb;

    public void ChangeGameSpeed() => App.Clock.TimeScale = TimeScale;
}
