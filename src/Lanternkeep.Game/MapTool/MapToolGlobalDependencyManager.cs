using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.MapTool;

/// <summary>How the editor's panels show monsters and blocks: with the battle's own sprites and colours.</summary>
public static class MapToolGlobalDependencyManager
{
    public static Sprite? GetEnemySprite(SpecMonsterGeneral monster) =>
        App.Sprites[$"monsters/{monster.SpecMonsterChain?.skinName}"];

    public static Sprite? GetBlockSprite(int id) => App.Sprites[$"battle/block_{id}"];

    public static Color GetEnemyColor(SpecMonsterGeneral monster) => GameSettingValues.Instance.GetSkillColor(monster.Attribute);

    public static string GetEnemyInfo(int id, SpecMonsterGeneral monster) => $"ID : {id}\n Width:{monster.monsterSize}";
}
