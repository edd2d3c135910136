/*
 * Fills the banner from the current level's spec: SetPhase writes the wave number and progress,
 * then shows either the boss panel or the ordinary one.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The banner between two phases. The battle closes it.</summary>
public sealed class PopUpNextBattlePhaseAlert(SceneObject host, GameLobbySceneConnector connector) : PopUp(host)
{
    private readonly NextBattlePhaseAlertLayout _layout = new(host);

    public void SetPhase(int phase, int totalStage)
    {
        var level = connector.CurrentLevelSpec;
        // One boss among the phase's enemies is enough; a phase without enemies counts as
        // ordinary.
        var hasBoss = level.GetEnemies(phase).Any(enemy => level.GetBossEnemyIDs().Contains(enemy.enemyID));
        _layout.Phase.Text = Texts.Format(TextKeys.WaveNumber, phase);
        _layout.Progress.Text = phase.ToOutOfString(totalStage);
        _layout.BossStage.SetActive(hasBoss);
        _layout.GeneralStage.SetActive(!hasBoss);
    }

    protected override void OnPopUpCreated() => LockClose();
}
