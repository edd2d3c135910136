/*
 * Opens in two halves around a half-second wobble. Before the delay the chest leaves the save and
 * its rewards are promised; after it the chest gives up its tile, the rewards are delivered and
 * the chest returns to its pool. A tap only shows the popup, and Open does the rest once it is
 * given the reward codes.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>A chest. Once it is paid for in its popup, it spreads its rewards over the board.</summary>
public sealed class MergeObjectChest(
    SceneObject host,
    MergeObjectView view,
    MergeObjectServices services,
    SpecChestDataContainer chestSpecs,
    LobbyMergeMatchingManager matching,
    MergeBoardEffectManager effects) : MergeObject(host, view, services)
{
    private const float OpenSeconds = 0.5f;

    /// <summary>The chest's row if it is opened with gems. Only those chests report to analytics.</summary>
    private SpecChest? PaidChest =>
        chestSpecs.GetSpecById(GetSpecGeneralData().chestId) is { unlockCurrencyType: (int)CurrencyType.Gem } row ? row : null;

    public override void Obtain() => ShowPopUp<PopUpChestOpen>().SetChestInfo(GetSpecGeneralData(), this);

    public override void OnMerge() => SendDeal(MergeActionType.Merge);

    public async Task Open(List<int> rewardObjectCodes)
    {
        SendChestOpenAppEvent();
        // Spend and Promise both come before the delay, so a game that ends during the wobble
        // leaves the rewards in the save and not the chest. Spend also makes IsTouchable false,
        // which stops a sale meanwhile.
        Spend();
        var rewards = matching.Promise(rewardObjectCodes);
        View.Wobble(OpenSeconds);
        effects.PlayMergeEffect(Host.Position, burstAfter: OpenSeconds);
        await WhileActive.Delay(OpenSeconds);

        // Detaches the chest first, so that its tile no longer holds it when the rewards are
        // placed.
        LeaveTile();
        matching.Deliver(rewards, connectedTile?.MergeObjectPos ?? Host.Position).ForEach(reward => reward.PlaySpawn());
        Destroy();
    }

    protected override void SendSellAppEvent()
    {
        base.SendSellAppEvent();
        SendDeal(MergeActionType.Sell);
    }

    private void SendChestOpenAppEvent()
    {
        SendDeal(MergeActionType.Buy);
        if (PaidChest is { } chest)
            Services.Analytics.SendGemstoneSpent(chest.unlockPrice, Code, "", GemSpentType.PayedChest);
    }

    private void SendDeal(MergeActionType action)
    {
        if (PaidChest is not null)
            Services.Analytics.SendDealWithPayedChest(Code, action);
    }
}
