namespace Lanternkeep.Game.Battle;

/// <summary>A monster's picture in a frame of its element, as the lists of a level's monsters show it.</summary>
public sealed class UIEnemyFrame(SceneObject host) : Component(host)
{
    private readonly UIEnemyFrameLayout _layout = new(host);

    public bool IsBoss => _layout.BossInfo.IsActive;

    public void SetData(SpecMonsterGeneral spec, bool isBoss)
    {
        _layout.BossInfo.SetActive(isBoss);
        _layout.Frame.Sprite = App.Sprites[$"ui/frame_{spec.Attribute}"];
        _layout.Glow.Color = GameSettingValues.Instance.GetSkillColor(spec.Attribute);
        _layout.Monster.Sprite = EnemySpriteAtlasInstaller.Instance.GetEnemySprite(spec);
    }
}
