/*
 * Shows one position of the deck and passes the player's taps on. AddSkill and RemoveSkill only
 * ask the skill container to change the deck; the picture follows when SetData is called or when
 * the container reports the removal. Init has to come first, since it gives the slot its index and
 * the handler for taps. The edit mode and whether a card is present decide together which corner
 * button is visible.
 */
using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>One slot of the deck. It sizes its own object.</summary>
public sealed class UIMySkillDeckItem(SceneObject host, UserSkillDataContainer skills) : Component(host)
{
    private readonly DeckSlotLayout _layout = new(host);
    private int _index;
    private bool _isEditingMode;
    private SpecSkillGeneral? _skillGeneralData;
    /// <summary>
    /// Starts as SpellEditingScreen, the zero value, so a slot that is never given a place counts
    /// as lying on the editing screen.
    /// </summary>
    private UIMySkillDeckItemPlace _currentMyPlace;
    private Action<UIMySkillDeckItem>? _onSelected;

    public event Action? OnStartEditingMode;

    /// <summary>While set, taps on the slot and on its remove button are ignored.</summary>
    public bool Lock { get; set; }

    public UserSkillData? UserSkillData { get; private set; }

    public bool IsEmpty => _skillGeneralData is null;

    /// <summary>The slot of the deck that it shows.</summary>
    public int Index => _index;

    public void Init(int index, Action<UIMySkillDeckItem> onSelected) => (_index, _onSelected) = (index, onSelected);

    public void SetData(SpecSkillGeneral spec, UserSkillData card)
    {
        (_skillGeneralData, UserSkillData) = (spec, card);
        _layout.Tile.SetData(spec);
        RefreshButtons();
    }

    public void Clear()
    {
        (_skillGeneralData, UserSkillData) = (null, null);
        _layout.Tile.Clear();
        RefreshButtons();
    }

    public void SetEditingMode(bool mode)
    {
        _isEditingMode = mode;
        RefreshButtons();
        // Raised only on entering the mode, after the buttons have changed, and not on leaving it.
        if (mode)
            OnStartEditingMode?.Invoke();
    }

    public void SetPlace(UIMySkillDeckItemPlace place)
    {
        _currentMyPlace = place;

        // A plus would invite a tap where a slot cannot be filled.
        _layout.Plus.SetActive(place == UIMySkillDeckItemPlace.SpellEditingScreen);
    }

    public void SetActiveInfoButton(bool isActive) => _layout.BtnInfo.Host.SetActive(isActive);

    public void Select() => _layout.SelectedFrame.SetActive(true);

    public void Deselect() => _layout.SelectedFrame.SetActive(false);

    public void AddSkill(int sUID)
    {
        // The tile bounces only if the deck took the card. Its picture is not set here but through
        // SetData.
        if (skills.AddOnDeck(sUID, _index))
            _layout.Tile.Host.Punch(0.25f, 0.35f);
    }

    public void RemoveSkill()
    {
        // Does nothing on an empty slot. The picture stays until OnRemoveDeckSubject reports the
        // card.
        if (UserSkillData is { } card)
            skills.RemoveOnDeck(card.uniqueID, _index);
    }

    /// <summary>Empties the slot, and its picture too where the deck did not hold the card that it showed.</summary>
    public void RemoveOnDeck()
    {
        RemoveSkill();
        Clear();
    }

    protected override void OnCreated()
    {
        // Matches by card and not by index, so the removal of a card from another slot leaves this
        // one as it is.
        skills.OnRemoveDeckSubject.Where(card => card == UserSkillData).Subscribe(_ => Clear()).AddTo(this);
        _layout.BtnMain.Clicked += () => UnlessLocked(() => _onSelected?.Invoke(this));
        _layout.BtnX.Clicked += () => UnlessLocked(RemoveSkill);
        _layout.BtnInfo.Clicked += OnButtonSkillInfo;
    }

    private void UnlessLocked(Action action)
    {
        if (!Lock)
            action();
    }

    /// <summary>
    /// A filled slot shows the info button outside editing and the remove button during it; an
    /// empty slot shows neither.
    /// </summary>
    private void RefreshButtons()
    {
        SetActiveInfoButton(!IsEmpty && !_isEditingMode);
        _layout.BtnX.Host.SetActive(!IsEmpty && _isEditingMode);
    }

    private void OnButtonSkillInfo()
    {
        var from = _currentMyPlace == UIMySkillDeckItemPlace.StageInfoScreen ? PopUpSkillFrom.LevelStart : PopUpSkillFrom.Deck;
        if (_skillGeneralData is { } skill && UserSkillData is { } card)
            PopUpSkillInfo.Open(skill, card, from);
    }
}
