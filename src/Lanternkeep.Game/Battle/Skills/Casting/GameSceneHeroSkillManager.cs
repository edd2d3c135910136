/*
 * Runs a hero's cast from the button's skill to its hits. The commands are made first, then their
 * effects play from the button's position, and the commands hit once the delay that Play returns
 * is over.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Casts the hero's skills, each in a short turn of its own.</summary>
public sealed class GameSceneHeroSkillManager(Scene scene, SkillAttackDataFactory factory, GameSceneHeroSkillEffectPlayer effectPlayer)
{
    public void Excute(UIBattleSkill button)
    {
        if (button.GetData() is { } deckSkill)
            Cast(deckSkill.SpecSkillGeneral, button.Host.Position).Forget();
    }

    private async Task Cast(SpecSkillGeneral skill, Vector2 from)
    {
        var game = GameManager.Instance;
        game.NotifyHeroSkillStart();
        try
        {
            var commands = factory.Create(skill);
            await commands.HitAfter(scene.Delay(effectPlayer.Play(commands, skill.ChainID, from)));
        }
        finally
        {
            // Set even when the cast fails, so that the game is still told that it is over.
            game.IsInHeroSkillHitComplete = true;
        }
    }
}
