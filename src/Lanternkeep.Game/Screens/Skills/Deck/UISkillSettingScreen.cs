/*
 * Connects the deck slots and the list of owned cards to the skill container. Taps ask the
 * container to add or remove a card; its subjects bring the change back, and Redraw then updates
 * the slot and the check mark. The selected slot, the edit mode and the visit before a battle
 * decide which buttons and which hint appear, by way of RefreshControls and ShowHint.
 */
using Lanternkeep.Game.Battle;
using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>Where the deck is arranged: choose a slot, then a skill for it. It draws itself from the player's cards.</summary>
public sealed partial class UISkillSettingScreen(
    SceneObject host,
    UserCommonDataContainer player,
    UserSkillDataContainer skills,
    UserHeroDataContainer hero,
    SpecHeroGeneralDataContainer heroSpecs,
    SpecHeroSkillGeneralDataContainer skillSpecs,
    GameLobbySceneConnector connector) : UIMenuScreen(host, LobbyMenuScreenID.SkillSetting)
{
    private readonly SkillSettingLayout _layout = new(host);
    /// <summary>
    /// Changes together with _isOnEditMode: OnDeckSelected sets both and EndEditing clears both, so
    /// a slot is selected just while editing.
    /// </summary>
    private UIMySkillDeckItem? _currentSelectedDeck;
    private bool _isOnEditMode;
    private bool _isPreparationBattle;

    /// <summary>For a visit from a level's page: offers to start that level, and returns there afterwards.</summary>
    public void ShowBattleStartButton()
    {
        // Has to be called after the screen is shown, since OnShow clears this flag.
        _isPreparationBattle = true;
        RefreshControls();
    }

    /// <summary>For developers: gives the player a card of that skill.</summary>
    public void AddNewSkill(int id) => skills.AddNewSkill(id);

    public override void OnClickBackButton()
    {
        if (!_isTutorial)
            base.OnClickBackButton();
    }

    public override void Hide()
    {
        base.Hide();
        // The flag is still set here because it is cleared on the next show, not on hiding. The
        // level is handed over again so that its page has data to display.
        if (_isPreparationBattle)
            (Screens.ShowScreen(LobbyMenuScreenID.StageInfo) as UIStageInfoScreen)?.SetLevelData(connector.CurrentLevelSpec);
    }

    protected override void OnShow()
    {
        _isPreparationBattle = false;
        _layout.Hero.SetData(heroSpecs.GetHeroSpecByheroId(hero.CurrentCurrentHeroID));
        RefreshControls();
    }

    /// <summary>
    /// Leaving in the middle of editing drops the selection, so the next visit does not start with
    /// a slot chosen.
    /// </summary>
    protected override void OnDisabled() => EndEditing();

    protected override void OnScreenStarted()
    {
        base.OnScreenStarted();
        foreach (var (index, slot) in _layout.Slots.Index())
            slot.Init(index, OnDeckSelected);
        foreach (var card in skills.GetMySkillList())
            CreateMySkillItem(card);

        // A removed card has no deck index any more, so Redraw only unchecks it in the list, while
        // the slot clears itself through its own subscription.
        skills.OnAddedDeckSubject.Merge(skills.OnRemoveDeckSubject).Merge(skills.OnUpgradeSkillSubject).Subscribe(Redraw).AddTo(this);
        // An upgrade is left out here, because the hint depends on what lies in the deck and not
        // on a card's level.
        skills.OnAddedDeckSubject.Merge(skills.OnRemoveDeckSubject).Subscribe(_ => ShowHint()).AddTo(this);
        skills.OnAddedNewSkillSubject.Subscribe(CreateMySkillItem).AddTo(this);
        skills.OnRemoveSkillSubject.Subscribe(_layout.Cards.Remove).AddTo(this);

        _layout.BtnBattleStart.Clicked += OnBattleStartClick;
        _layout.BtnHeroInfo.Clicked += () => PopUpManager.Show<PopUpHeroInfo>(PopUpNames.HeroInfo).SetData(hero.CurrentCurrentHeroID);
        _layout.BtnEditComplete.Clicked += EndEditing;
        // Comes last because a lesson locks the slots and cards that exist at that moment and may
        // point at the last card.
        CheckTutorial();
    }

    private SpecSkillGeneral RowOf(UserSkillData card) => skillSpecs.GetSpecSkillGeneral(card.skillID);

    private void CreateMySkillItem(UserSkillData card)
    {
        if (card.skillID == 0)
            return;
        _layout.Cards.Add(card, cell => Redraw(new UIMySkillSettingListItem(cell, card, OnSkillTapped)));
        // The cell was filled while it was created; this call also fills the deck slot if the card
        // already lies in the deck.
        Redraw(card);
    }

    private void Redraw(UserSkillData card)
    {
        // Negative for a card outside the deck, in which case only its cell in the list is
        // redrawn.
        var slot = skills.GetDeckIndex(card);
        if (slot >= 0)
            _layout.Slots[slot].SetData(RowOf(card), card);
        if (_layout.Cards.Find(card) is { } item)
            Redraw(item);
    }

    private UIMySkillSettingListItem Redraw(UIMySkillSettingListItem item)
    {
        item.SetData(RowOf(item.UserSkillData));
        item.SetCheckState(skills.GetDeckIndex(item.UserSkillData) >= 0);
        return item;
    }

    private void OnDeckSelected(UIMySkillDeckItem slot)
    {
        // A second tap on the chosen slot empties it but keeps it selected, so the next skill
        // tapped goes there.
        if (slot == _currentSelectedDeck)
        {
            slot.RemoveSkill();
            return;
        }

        Select(slot);
        SetEditMode(true);
    }

    /// <summary>
    /// With no slot chosen, a tap opens the skill's details. Say slot 1 is chosen and holds A:
    /// tapping B, which is not in the deck, replaces A with B in slot 1, while tapping C, which
    /// lies in slot 3, takes C out of slot 3 and leaves A alone.
    /// </summary>
    private void OnSkillTapped(UIMySkillSettingListItem item)
    {
        var card = item.UserSkillData;
        if (_currentSelectedDeck is not { } slot)
        {
            _arrow.Hide();
            PopUpSkillInfo.Open(RowOf(card), card, PopUpSkillFrom.MySkill);
        }
        else if (skills.ContainDeck(card.uniqueID))
        {
            _layout.Slots[skills.GetDeckIndex(card)].RemoveSkill();
        }
        else
        {
            // Frees the position before the new card is put there; on an empty slot this does
            // nothing.
            slot.RemoveSkill();
            slot.AddSkill(card.uniqueID);
        }
    }

    private void EndEditing()
    {
        Select(null);
        SetEditMode(false);
    }

    private void Select(UIMySkillDeckItem? slot)
    {
        _currentSelectedDeck?.Deselect();
        _currentSelectedDeck = slot;
        slot?.Select();
        ShowHint();
    }

    private void SetEditMode(bool isEdit)
    {
        // Moving from one slot to another during editing stops here, so the slots do not raise
        // OnStartEditingMode again.
        if (_isOnEditMode == isEdit)
            return;
        _isOnEditMode = isEdit;
        RefreshControls();
        foreach (var slot in _layout.Slots)
            slot.SetEditingMode(isEdit);
    }

    private void RefreshControls()
    {
        _layout.BtnEditComplete.Host.SetActive(_isOnEditMode);
        // Editing hides the start button, as both buttons use the same spot. The list grows only
        // when neither is shown.
        _layout.BtnBattleStart.Host.SetActive(_isPreparationBattle && !_isOnEditMode);
        _layout.LeaveRoomForButton(_isOnEditMode || _isPreparationBattle);
        ShowHint();
    }

    /// <summary>Says what to do next: choose a slot, fill the chosen one from below, or, once it is filled, keep the deck.</summary>
    private void ShowHint() => _layout.TxtHint.Text = Texts.Get(_currentSelectedDeck switch
    {
        null => TextKeys.DeckHint,
        var slot when skills.GetMyDeckSkills()[slot.Index] is null => TextKeys.DeckEditingHint,
        _ => TextKeys.DeckLessonDone,
    });

    private void OnBattleStartClick()
    {
        if (player.EnoughEnergy(GameLobbySceneConnector.EnergyCost))
            connector.LevelStart();
    }
}
