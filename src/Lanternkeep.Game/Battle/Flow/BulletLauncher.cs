namespace Lanternkeep.Game.Battle;

/// <summary>Every exploding block fires a bullet up its column, which then flies back as mana for the skills of its colour.</summary>
public sealed class BulletLauncher(
    GameEffectManager effects,
    EnemyManager enemies,
    UIBattleSkillManager skills,
    GameLobbySceneConnector connector)
{
    private const float ManaFlightSeconds = 0.8f;

    private static readonly Vector2 TowardsGauge = new(0, -0.2f * GameDefine.WorldUnit);

    private int _inFlight;

    /// <summary>Whether every bullet and every mote of mana has arrived.</summary>
    public bool IsComplete => _inFlight == 0;

    public void Fire(Tile tile, BlockData block)
    {
        var bullet = effects.GetEffect<BlockBullet>(EffectNames.BlockBullet);
        bullet.Host.Position = tile.GetCenterWorldPosition();
        bullet.SetBlock(block);
        _inFlight++;
        bullet.Move(enemies.GetEnemiesByCol(tile.Col), () =>
        {
            PlaySkillMPEffect(bullet.Host.Position, block.code);
            _inFlight--;
        });
    }

    private void PlaySkillMPEffect(Vector2 from, int code)
    {
        if (connector.IsTutorial(TutorialType.GameScene_1))
            return;
        foreach (var skill in skills.GetUIBattleSkillByGrade(code) ?? [])
            SendMana(from, code, skill).Forget();
    }

    private async Task SendMana(Vector2 from, int code, UIBattleSkill skill)
    {
        _inFlight++;
        var mote = effects.GetEffect<GameEffect>(EffectNames.ManaMote);
        mote.Host.Position = from;
        mote.Tint(GameSettingValues.Instance.GetBombColorMap(code));

        // Each mote takes its own curve, so that those of one column do not hide each other.
        var to = skill.Host.Position + TowardsGauge;
        var bend = Vector2.Lerp(from, to, 0.3f) + App.DecorRandom.InsideUnitCircle() * GameDefine.WorldUnit;
        await mote.Host.FollowPath([bend, to], ManaFlightSeconds).Eased(Ease.InOutSine);
        _inFlight--;
        skill.AddMagicPoint(1);
        mote.Dispose();
    }
}
