using Lanternkeep.Game.Battle;

namespace Lanternkeep.Game.Screens;

/// <summary>A new player's way through the first ten levels, with free energy at the fifth and a skill card at the tenth.</summary>
public sealed class UILevelClearRewardGage(SceneObject host, UserCommonDataContainer player) : Component(host)
{
    public const int TargetEnergyRewardLevel = 5;
    public const int TargetSpellRewardLevel = 10;

    private const float FillDelay = 0.5f;
    private const float MilestoneSeconds = 1.2f;

    private readonly LevelClearRewardGageLayout _layout = new(host);

    /// <summary>Raised when the reward's popup starts to close.</summary>
    public event Action? OnRewardCompletedEvent;

    private int LastCleared => player.GetPlayerLastLevelCleared();

    public bool CheckRewardUser() => LastCleared <= TargetSpellRewardLevel && !player.IsRewardLevel10;

    public bool CanReward() => CheckRewardUser() && LastCleared is TargetEnergyRewardLevel or TargetSpellRewardLevel;

    public void SetLevelGage() => _layout.Gauge.SetValue(LastCleared);

    /// <summary>Celebrates the milestone, then puts the level-clear popup aside for the reward's.</summary>
    public async Task ShowRewardPopUp()
    {
        var type = LastCleared == TargetEnergyRewardLevel ? Level10RewardType.Energy : Level10RewardType.Spell;
        _layout.Celebrate(type);
        await Delay(MilestoneSeconds);

        PopUpManager.Hide(PopUpNames.LevelClear);
        var reward = PopUpManager.Show<PopUpLevel10RewardSkill>(PopUpNames.Level10RewardSkill);
        reward.SetRewardType(type);
        reward.AddCloseStartHandler(() =>
        {
            OnRewardCompletedEvent?.Invoke();
            PopUpManager.ShowHidedPopUp(PopUpNames.LevelClear);
        });
    }

    protected override void OnFirstFrame()
    {
        Host.SetActive(CheckRewardUser());
        if (Host.IsActive)
            this.After(FillDelay, SetLevelGage);
    }
}
