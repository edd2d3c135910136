/*
 * Runs a reward popup that shows one of two faces. SetRewardType picks the face and has to come
 * before the open button is clicked, because the click branches on the stored type. The card path
 * hands over to the card and waits for its completion event; the energy path adds the time, plays
 * the flight and closes the popup by itself.
 */
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Battle;

/// <summary>Hands out a milestone's reward: half an hour of free energy, or, once, a skill card.</summary>
public sealed class PopUpLevel10RewardSkill(SceneObject host, UserCommonDataContainer player, SoundManager sound) : PopUp(host)
{
    public const int FreeEnergySeconds = 1800;

    private const float FlightSeconds = 0.5f;
    private const float CloseAfterFlight = 0.2f;
    private const float AdmireSeconds = 1;

    private readonly Level10RewardLayout _layout = new(host);
    private Level10RewardType _currentRewardType;

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetRewardType(Level10RewardType rewardType)
    {
        _currentRewardType = rewardType;
        var isSpell = rewardType == Level10RewardType.Spell;
        _layout.SpellReward.SetActive(isSpell);
        _layout.EnergyReward.SetActive(!isSpell);
        _layout.Description.Text = Texts.Get(isSpell ? TextKeys.MilestoneCard : TextKeys.MilestoneEnergy);
        _layout.Open.Caption().Text = Texts.Get(isSpell ? TextKeys.Open : TextKeys.Get);
    }

    public void Test_ShowEnergy() => SetRewardType(Level10RewardType.Energy);

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Open.Clicked += OnOpenClick;
        _layout.Get.Clicked += OnBtnCloseClickHandler;
        // Marked in the same step as the card is granted, so that no way of leaving earns a second one.
        _layout.Card.Granted += player.SaveRewardLevel10;
        _layout.Card.OnOpenCompleteEvent += OnSkillOpenComplete;
    }

    private void OnOpenClick()
    {
        sound.PlaySFX(E_SFX.SkillOpen);
        // Taken before either branch starts, so each branch must reach UnLockClose itself: the
        // card a second after it has opened, the energy just before its popup closes.
        LockClose();
        if (_currentRewardType == Level10RewardType.Spell)
            OpenCard();
        else
            ObtainEnergy().Forget();
    }

    private void OpenCard()
    {
        _layout.DefaultFace.SetActive(false);
        _layout.ResultFace.SetActive(true);
        _layout.Card.SetConfig(isDirectOpen: true, SkillGachaChoiceType.Level_10_Reward, gemSpentOnIt: 0, targetLevel: 1);
        _layout.Card.Open();
    }

    private void OnSkillOpenComplete()
    {
        _layout.Get.Host.SetActive(true);
        this.After(AdmireSeconds, UnLockClose);
    }

    private async Task ObtainEnergy()
    {
        // Writes the time left before the grant, so the text has a starting value during the
        // flight. The second call, after the flight, refreshes it.
        ShowFreeEnergy();
        _layout.TopEnergy.SetActive(true);
        // The grant's delay and the flight share one constant, which keeps the gain and the
        // arrival in step when it is changed.
        player.AddEnergyTime(FreeEnergySeconds, delay: FlightSeconds);
        await _layout.FlyEnergy(FlightSeconds);

        ShowFreeEnergy();
        _layout.EnergyParticle.Play();
        await Delay(CloseAfterFlight);
        UnLockClose();
        PopUpManager.Close(this);
    }

    private void ShowFreeEnergy() => _layout.FreeEnergy.Text = (player.GetTimeEnergyExpTime() - App.Clock.UtcNow).To_DayTimeString();
}
