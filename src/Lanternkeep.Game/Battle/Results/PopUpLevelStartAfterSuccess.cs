/*
 * Presents the level given to SetData and starts it if the player can pay. Closing, going back or
 * lacking energy leads to the connector's LevelEndJust instead.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

/// <summary>Offers the next level without a trip to the town. The level before it has already been paid out.</summary>
public sealed class PopUpLevelStartAfterSuccess(
    SceneObject host, GameLobbySceneConnector connector, SpecMonsterGeneralDataContainer monsters, UserCommonDataContainer player)
    : PopUp(host)
{
    private readonly NextLevelLayout _layout = new(host);

    protected override Button CloseButton => _layout.Window.CloseButton;

    private bool CanPay => player.EnoughEnergy(GameLobbySceneConnector.EnergyCost);

    public void SetData(SpecLevel specLevel)
    {
        var roster = LevelRoster.Of(specLevel, monsters);
        _layout.Window.Title.Text = Texts.Format(TextKeys.MapLevelNumber, specLevel.level);
        _layout.Monsters.ShowMonsters(roster.Monsters);
        _layout.Loot.ShowLoot(roster.Loot);
        // Binds the click to this level. Every call adds a handler, so SetData is to be called
        // once per popup.
        _layout.Start.Clicked += () => OnStartClick(specLevel);
    }

    public override void OnBackPressed() => OnBtnCloseClickHandler();

    protected override void OnBtnCloseClickHandler()
    {
        base.OnBtnCloseClickHandler();
        connector.LevelEndJust();
    }

    private void OnStartClick(SpecLevel specLevel)
    {
        PopUpManager.Close(this);
        // Energy is checked at the click, not when the popup opens, so what was gained meanwhile
        // counts. Without enough, LevelEndJust is handed to the alert rather than called here.
        if (CanPay)
        {
            connector.CurrentLevelSpec = specLevel;
            connector.LevelStart();
        }
        else
        {
            PopUpManager.Show<PopUpAlert>(PopUpNames.Alert, connector.LevelEndJust).SetDataByLocalKey(TextKeys.NotEnoughEnergy);
        }
    }
}
