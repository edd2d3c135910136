/*
 * Publishes whether the free draw is due; StartFreeSkillTime compares FreeSkillGachaRemainTime
 * with the clock as a moment, not a duration.
 */
using R3;

namespace Lanternkeep.Game.Screens;

public sealed class UISkillGachaScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.SkillGacha)
{
    public ReactiveProperty<bool> CanFreeGacha { get; } = new();

    public void StartFreeSkillTime() => CanFreeGacha.Value = App.Get<UserSkillDataContainer>().FreeSkillGachaRemainTime <= App.Clock.Now;
}
