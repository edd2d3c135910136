using Lanternkeep.Game.Lobby;

namespace Lanternkeep.Game.Screens;

/// <summary>Hands over what was bought. Everything is granted as the popup is filled; Get only flies it to the top bar.</summary>
public sealed class PopUpReward(SceneObject host, UserCommonDataContainer player, UserLobbyWorldDataContainer world) : PopUp(host)
{
    private const float TopBarSeconds = 2;

    private readonly RewardLayout _layout = new(host);
    private IReadOnlyList<RewardData> _rewardDatas = [];

    public void SetData(RewardData reward, Action<List<UserLootDataBundle>>? onBubbleCreated = null) =>
        SetData([reward], onBubbleCreated);

    /// <param name="onBubbleCreated">Gets the saved bundles of the merge objects, to float them over the town.</param>
    public void SetData(IReadOnlyList<RewardData> rewardDatas, Action<List<UserLootDataBundle>>? onBubbleCreated = null)
    {
        _rewardDatas = rewardDatas;
        var bundles = SaveRewards();
        onBubbleCreated?.Invoke(bundles);
        _layout.ShowRewards(rewardDatas.Select(reward => (IconOf(reward), reward.Caption)));
        _layout.Description.Host.SetActive(false);
    }

    public void ShowDescription(int strID)
    {
        _layout.Description.Text = Texts.Get(strID);
        _layout.Description.Host.SetActive(true);
    }

    // Leaving by the back key must not leave the top bar with the old balances.
    public override void OnBackPressed() => PlayGemObtainLobbyEffect();

    protected override void OnPopUpStarted() => _layout.Get.Clicked += PlayGemObtainLobbyEffect;

    private static Sprite? IconOf(RewardData reward) => reward.rewardType switch
    {
        RewardType.None => null,
        RewardType.MergeObject => LobbySceneSpriteAtlasInstaller.IconOf(reward.id),
        _ => App.Sprites[Icons.Of(reward.Currency)],
    };

    private List<UserLootDataBundle> SaveRewards()
    {
        List<UserLootDataBundle> bundles = [];
        foreach (var reward in _rewardDatas)
        {
            if (reward.rewardType == RewardType.MergeObject)
                bundles.Add(world.CreateBubbleLootFromLobby(Enumerable.Repeat(reward.id, Math.Max(1, reward.amount))));
            else
                GrantOf(reward.rewardType)?.Add(reward.amount, false);
        }

        return bundles;
    }

    private void PlayGemObtainLobbyEffect()
    {
        if (PopupWidget.IsHiding)
            return;

        var topBar = UITopUserGoodsInfo.Instance;
        topBar.ShowFloating(TopBarSeconds);
        foreach (var reward in _rewardDatas)
        {
            var icons = reward.rewardType == RewardType.Energy_Time ? 1 : reward.amount;
            if (GrantOf(reward.rewardType) is { Announce: var announce })
                topBar.PlayCurrencyObtainEffect(reward.Currency, icons, announce);
        }

        PopUpManager.Close(this);
    }

    /// <summary>How a currency is added, with or without telling the top bar, and how the top bar is told later.</summary>
    private (Action<int, bool> Add, Action Announce)? GrantOf(RewardType type) => type switch
    {
        RewardType.Gem => (player.AddGem, player.DispatchGemEvent),
        RewardType.Coin => (player.AddCoin, player.DispatchCoinEvent),
        RewardType.Food => (player.AddMeal, player.DispatchMealEvent),
        RewardType.Energy => (player.AddEnergy, player.DispatchEnergyUpdateEvent),
        RewardType.Energy_Time => (player.AddEnergyTime, player.DispatchEnergyTimeUpdateEvent),
        _ => null,
    };
}
