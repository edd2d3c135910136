/*
 * Takes payment for a draw and hands it to a result panel, which opens the cards and grants the
 * skills. A purchase goes through Buy, which charges gems; a free draw goes through OnClickFree
 * and, outside the guided summon, an advertisement whose callback uses up the draw. The window
 * body gives way to a panel and returns through ShowOffers when the panel closes or the screen
 * hides. A timer subscription keeps CanFreeGacha current and, while the screen runs, the free
 * button too.
 */
using Lanternkeep.Game.Tutorial;
using R3;
using static Lanternkeep.Game.Design.SkillGachaStoreProductID;

namespace Lanternkeep.Game.Screens;

/// <summary>Sells skill cards for gems, and gives one away now and then for an advertisement.</summary>
public sealed class UISkillGachaScreen(
    SceneObject host,
    UserCommonDataContainer player,
    UserSkillDataContainer skills,
    SkillGachaRules rules,
    SpecSkillGachaStoreContainer store,
    MobileAdsManager ads,
    AppEventManager events) : UIMenuScreen(host, LobbyMenuScreenID.SkillGacha)
{
    /// <summary>What the guided summon gives, and the deck lesson then asks for.</summary>
    public const int TutorialSkillID = 2100501;

    private readonly SkillGachaLayout _layout = new(host, store);
    private readonly TutorialArrow _arrow = new();
    /// <summary>
    /// Set when the screen is enabled and kept until the next time, whereas Step is read afresh at
    /// each use.
    /// </summary>
    private bool _isTutorial;
    /// <summary>
    /// True from the start of an advertisement until its callback, so that a second tap cannot
    /// start another.
    /// </summary>
    private bool _isWatchingAd;

    /// <summary>
    /// Updated on each tick even while the screen is not running, so others can watch it for a free
    /// draw.
    /// </summary>
    public ReactiveProperty<bool> CanFreeGacha { get; } = new();

    private static TutorialType Step => UILobbyTutorialMain.CurrentTutorialType;

    /// <summary>Starts the countdown to the free draw, which also runs while the screen is closed.</summary>
    public void StartFreeSkillTime()
    {
        GameTimeTicker.GameTimer.Subscribe(_ => OnTick()).AddTo(this);
        // Sets the first value now instead of leaving CanFreeGacha false until the timer next
        // fires.
        OnTick();
    }

    /// <summary>
    /// A lesson swallows the back button, just as CheckTutorial hides the close button.
    /// </summary>
    public override void OnClickBackButton()
    {
        if (!_isTutorial)
            base.OnClickBackButton();
    }

    protected override void OnScreenStarted()
    {
        base.OnScreenStarted();
        _layout.BtnFree.Clicked += OnClickFree;
        _layout.BtnNormalOne.Clicked += () => Buy(normal_skill_summon_1_time, SkillGachaChoiceType.Normal_One);
        _layout.BtnNormalTen.Clicked += () => Buy(normal_skill_summon_10_time, SkillGachaChoiceType.Normal_Ten);
        _layout.BtnAdvancedOne.Clicked += () => Buy(advenced_skill_summon_1_time, SkillGachaChoiceType.Advanced_One);
        _layout.BtnAdvancedTen.Clicked += () => Buy(advenced_skill_summon_10_time, SkillGachaChoiceType.Advanced_Ten);
        _layout.OneCard.Closed += ShowOffers;
        _layout.TenCards.Closed += ShowOffers;
    }

    protected override void OnEnabled()
    {
        CheckTutorial();
        OnTick();
    }

    protected override void OnHide() => ShowOffers();

    /// <summary>
    /// Hiding a panel also makes its cards grant whatever they still owe, so leaving the screen in
    /// the middle of a draw loses nothing.
    /// </summary>
    private void ShowOffers()
    {
        _layout.OneCard.Hidden();
        _layout.TenCards.Hidden();
        _layout.Window.Body.SetActive(true);
    }

    private void CheckTutorial()
    {
        _isTutorial = Step is TutorialType.Skill_Summon_Editing or TutorialType.FirstLoseTutorial;
        Button[] others =
            [_layout.BtnNormalOne, _layout.BtnNormalTen, _layout.BtnAdvancedOne, _layout.BtnAdvancedTen, _layout.Window.CloseButton];
        foreach (var button in others)
            button.Host.SetActive(!_isTutorial);
        // The guided summon plays no advertisement, so its button carries no advertisement icon;
        // the first-defeat lesson does play one.
        _layout.IconAD.SetActive(Step != TutorialType.Skill_Summon_Editing);
        _arrow.Hide();
        if (!_isTutorial)
            return;

        // Either lesson may be played again after a quit, and the free button is its only way on.
        skills.ForceFreeSkillRemainTimeToNow();
        _arrow.PointFromLeft(_layout.BtnFree);
    }

    private void OnTick()
    {
        var remaining = skills.FreeSkillGachaRemainTime - App.Clock.UtcNow;
        // Exactly zero counts as free: with one second left the button is locked and shows the
        // time, and at zero it unlocks and the time goes blank.
        var isFree = CanFreeGacha.Value = remaining <= TimeSpan.Zero;
        if (!IsRunning)
            return;

        _layout.BtnFree.Interactable = isFree;
        _layout.TxtFree.Host.SetActive(isFree);
        _layout.TxtFreeRemainTime.Text = isFree ? "" : remaining.To_DayTimeString();
    }

    private void Buy(SkillGachaStoreProductID product, SkillGachaChoiceType kind)
    {
        // A pool that no card can come from takes nothing for a draw.
        var price = _layout.Product(product).needJemstoneCount;
        // The order matters, because CheckAndSpendGem also charges: when CanDraw is false the
        // second test does not run and no gems are spent.
        if (!rules.CanDraw() || !CheckAndSpendGem(price))
            return;

        events.SendGemstoneSpent(price, 0, GetTypeString(product), GemSpentType.SpellSummon);
        _layout.Window.Body.Hidden();
        if (kind is SkillGachaChoiceType.Normal_Ten or SkillGachaChoiceType.Advanced_Ten)
            _layout.TenCards.Show(kind, price);
        else
            _layout.OneCard.Show(kind, price);
    }

    /// <summary>
    /// Charges the gems if there are enough. Otherwise it opens the gem tab of the shop and returns
    /// false, so the caller must stop.
    /// </summary>
    private bool CheckAndSpendGem(int needGem)
    {
        var isEnough = player.EnoughGem(needGem);
        if (isEnough)
            player.SpendGem(needGem);
        else
            UIShopScreen.Open(UIShopScreen.GemTab, "Skill Gacha");
        return isEnough;
    }

    private static string GetTypeString(SkillGachaStoreProductID product) => product switch
    {
        normal_skill_summon_1_time => "Gemstone_Normal_01",
        normal_skill_summon_10_time => "Gemstone_Normal_10",
        advenced_skill_summon_1_time => "Gemstone_Advanced_01",
        advenced_skill_summon_10_time => "Gemstone_Advanced_10",
        _ => "0",
    };

    private void OnClickFree()
    {
        // The guided summon gives a fixed skill, so it needs neither an advertisement nor a pool
        // to draw from.
        if (Step == TutorialType.Skill_Summon_Editing)
            UseFreeDraw().ShowSkillForTutorial(TutorialSkillID);
        else if (!_isWatchingAd && rules.CanDraw())
            ShowRewardAD();
    }

    private void ShowRewardAD()
    {
        // When no advertisement is ready the flag stays false, so the player can try again after
        // the alert.
        _isWatchingAd = ads.IsReadyRewardAD();
        if (_isWatchingAd)
            ads.ShowReward(Enum_AD_Type.FREE_SUMMON_SKILL, OnCompleteRewarded);
        else
            PopUpManager.Show<PopUpAlert>(PopUpNames.Alert).SetDataByLocalKey(TextKeys.AdNotReady);
    }

    private void OnCompleteRewarded(bool isSuccess)
    {
        // Cleared before the result is looked at, or a failed advertisement would block the button
        // for good. A failure leaves the free draw unspent, since only UseFreeDraw restarts the
        // interval.
        _isWatchingAd = false;
        if (!isSuccess)
            return;

        // The step is read when the advertisement ends, not when it began. Skill ID 0 makes the
        // panel draw a skill instead of giving a fixed one.
        if (Step == TutorialType.FirstLoseTutorial)
        {
            UseFreeDraw().ShowSkillForTutorial(skillID: 0);
            App.Messages.Publish(new FirstLoseTutorialEndMessage());
        }
        else
        {
            UseFreeDraw().Show(SkillGachaChoiceType.Free, gemUsed: 0);
        }

        events.SendRewardADWatchingCompleted(
            ADRewardSource.FreeSummonSkill, player.GetCoin(), player.GetMeal(), player.GetEnergy(), player.GetGem(), "spell +1", "spell");
        AppEventCommonParameters.AddShowRewardAdCount();
        FireBaseDBFunction.Instance.SaveADViewHistory(Enum_AD_Type.FREE_SUMMON_SKILL);
    }

    /// <summary>Restarts the interval and makes way for the panel that shows the card.</summary>
    private UISkillGachaOneCardResultContainer UseFreeDraw()
    {
        skills.RefreshFreeSkillRemainTime();
        // Refreshes the button at once; otherwise it would keep its old state until the next tick.
        OnTick();
        _arrow.Hide();
        _layout.Window.Body.Hidden();
        return _layout.OneCard;
    }
}
