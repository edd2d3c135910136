/*
 * Hides the alert tooltip and starts the skill screen's free-skill time when the lobby's root is
 * created.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The root of the lobby's interface.</summary>
public sealed class UILobbyMain(SceneObject host, UISkillGachaScreen uiSkillGachaScreen, ToolTipLobbyAlert alert) : Component(host)
{
    protected override void OnCreated()
    {
        alert.Hide();
        uiSkillGachaScreen.StartFreeSkillTime();
    }
}
