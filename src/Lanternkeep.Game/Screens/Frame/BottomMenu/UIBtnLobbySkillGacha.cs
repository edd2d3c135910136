using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>Opens the draw screen, and wears a badge while a free draw waits. Its hint answers one tap only.</summary>
public sealed class UIBtnLobbySkillGacha(
    SceneObject host, Button btnMain, ClickHint hint, SceneObject goNotify, UISkillGachaScreen uiSkillGachaScreen)
    : UIBtnLobbyHintMenu(host, btnMain, LobbyMenuScreenID.SkillGacha, hint)
{
    public override void OnClick()
    {
        HideClickTutorial();
        base.OnClick();
        OnClicked = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        uiSkillGachaScreen.CanFreeGacha.Subscribe(goNotify.SetActive).AddTo(this);
    }
}
