using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

/// <summary>The battle scene. A component can ask in its constructor for any that was added before it.</summary>
public sealed class GameScene(GameSceneLayout layout) : ISceneBuilder
{
    public void Build(Scene scene)
    {
        layout.Board.Add<BoardManager>();
        layout.Board.Add<BlockDropController>();
        layout.Top.Add<UIIngameTop>();
        layout.Combo.Add<UIFXComboTextEffect>();
        layout.Top.Child("SkillToolTip").Add<ToolTipSkillDescript>();
        layout.HeroPanel.Add<UIBattleHero>();
        layout.HeroPanel.Child("Hero").Add<HeroCharacter>();
        layout.Tutorial.Add<UIIngameTutorialMain>();
        scene.Root.Add<GlobalDepencyManager>();
        scene.Root.Add<GameManager>();
    }
}
