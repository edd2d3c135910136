namespace Lanternkeep.Game.Battle;

/// <summary>
/// Closing the window throws the battle away as giving up does, so it asks the exit button's question first. Asked again
/// while a question on the way out shows, it lets the game go. A tutorial battle cannot be given up.
/// </summary>
internal static class LeaveBattleQuestion
{
    public static bool MayQuit(GameLobbySceneConnector connector, PopUpManager popUps)
    {
        if (connector.IsTutorialLevel || popUps.Top is PopUpLevelExit or PopUpQuitUnsaved)
            return true;
        PopUpManager.Show<PopUp>(PopUpNames.LevelExit);
        return false;
    }
}
