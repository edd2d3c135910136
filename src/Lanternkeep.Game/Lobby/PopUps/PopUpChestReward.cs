/*
 * Turns each reward into a cell with the object's icon and its formatted amount. The Get button
 * serves as the close button, so pressing it closes the popup and grants nothing here.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>Lists rewards with their amounts.</summary>
public sealed class PopUpChestReward(SceneObject host) : PopUp(host)
{
    private readonly ChestRewardLayout _layout = new(host);

    protected override Button CloseButton => _layout.Get;

    /// <summary>
    /// Adds to the cells already there, so a second call lengthens the list.
    /// </summary>
    public void SetReward(List<ChestRewardData> rewards)
    {
        foreach (var reward in rewards)
            _layout.AddCell(LobbySceneSpriteAtlasInstaller.IconOf(reward.rewardMergeObjectID), Texts.Format(TextKeys.Amount, reward.amount.ToMoneyString()));
    }

    protected override void OnBtnCloseClickHandler() => LobbyPopUpHelper.Close(this);
}
