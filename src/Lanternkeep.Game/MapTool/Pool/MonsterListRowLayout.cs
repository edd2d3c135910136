/*
 * Builds the look of one list row on the face of a toggle, and hands out that toggle so that the
 * row's component can attach its behaviour.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>A row of the list of every monster. The whole row is its toggle.</summary>
internal sealed class MonsterListRowLayout
{
    /// <summary>
    /// Serves both as the row's size and as the grid's spacing, so neighbouring rows touch.
    /// </summary>
    public static readonly Vector2 Pitch = new(360, 98);

    public MonsterListRowLayout(SceneObject host, SpecMonsterGeneral monster)
    {
        Toggle = host.Sized(Pitch.X, Pitch.Y).Add<Toggle>();
        Toggle.PressedScale = 0.98f;
        Toggle.Face.MonsterCard(monster);
        Toggle.Face.Label($"{monster.monsterID}", Lettering.Outlined(28)).Sized(180, 34).At(20, 26);
        Toggle.Face.Label(MapToolGlobalDependencyManager.GetEnemyInfo(monster.id, monster), Lettering.Outlined(20)).Sized(180, 54).At(20, -16);
        Toggle.CheckBox().At(Anchor.Right, -42, 0);
    }

    public Toggle Toggle { get; }
}
