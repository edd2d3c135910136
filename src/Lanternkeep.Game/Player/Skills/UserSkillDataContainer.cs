using R3;

namespace Lanternkeep.Game.Player;

/// <summary>The player's skill cards, the deck that goes into battle and the time of the next free draw.</summary>
public sealed class UserSkillDataContainer(SaveAccess access, SpecHeroSkillGeneralDataContainer skills, SpecOptionContainer options)
    : UserDataContainer<UserSkillDataStorage>(access, "UserSkills", PlayerJson.Default.UserSkillDataStorage)
{
    public const int DeckSize = 5;

    private static readonly int[] StartingSkills = [2100001, 2100201, 2100301, 2100401];

    // Every owned card, also those that the design data lacks: they keep their ids, so that no new card takes one.
    private Dictionary<int, UserSkillData> _cardsByOwnId = [];

    // What plays: the record without the cards that the design data lacks, which stay in the save untouched.
    private List<UserSkillData> _cardsInPlay = [];
    private UserSkillData?[] _deckInPlay = new UserSkillData?[DeckSize];

    public Subject<UserSkillData> OnAddedDeckSubject { get; } = new();

    public Subject<UserSkillData> OnRemoveDeckSubject { get; } = new();

    public Subject<UserSkillData> OnAddedNewSkillSubject { get; } = new();

    public Subject<UserSkillData> OnRemoveSkillSubject { get; } = new();

    public Subject<UserSkillData> OnUpgradeSkillSubject { get; } = new();

    /// <summary>The time, in UTC, from which the next free draw is available.</summary>
    public DateTime FreeSkillGachaRemainTime { get; private set; }

    public bool HasFirstGachaExceptionHistory
    {
        get => Record.HasFirstGachaExceptionHistory;
        set => Record.HasFirstGachaExceptionHistory = value;
    }

    public bool HasLostGachaExceptionHistory
    {
        get => Record.HasLostGachaExceptionHistory;
        set => Record.HasLostGachaExceptionHistory = value;
    }

    private IEnumerable<int> OwnedRanks => _cardsInPlay.Select(card => skills.GetSpecSkillGeneral(card.skillID).rank);

    /// <summary>The live list of owned cards.</summary>
    public IReadOnlyList<UserSkillData> GetMySkillList() => _cardsInPlay;

    public UserSkillData GetMySkillBySkillOwnID(int skillOwnID) => _cardsByOwnId[skillOwnID];

    /// <summary>The owned-skill id that the next card gets.</summary>
    public int GetSkillOwnID() => _cardsByOwnId.Keys.DefaultIfEmpty().Max() + 1;

    public UserSkillData AddNewSkill(int skillId)
    {
        var card = new UserSkillData(skillId, GetSkillOwnID());
        Record.userSkills.Add(card);
        _cardsByOwnId.Add(card.uniqueID, card);
        if (IsKnown(card))
            _cardsInPlay.Add(card);
        OnAddedNewSkillSubject.OnNext(card);
        return card;
    }

    /// <summary>Leaves the deck alone: a card that sits in it is never offered for removal.</summary>
    public void RemoveSkill(int skillOwnID)
    {
        if (!_cardsByOwnId.Remove(skillOwnID, out var card))
            return;
        Record.userSkills.Remove(card);
        _cardsInPlay.Remove(card);
        OnRemoveSkillSubject.OnNext(card);
    }

    public void UpgradeSkill(int skillOwnID, int resultSkillID)
    {
        var card = _cardsByOwnId[skillOwnID];
        card.skillID = resultSkillID;
        OnUpgradeSkillSubject.OnNext(card);
    }

    public int GetSpellCountByStar(int star) => OwnedRanks.Count(rank => rank == star);

    public int GetMaxRankOfOwnSkills() => OwnedRanks.Append(1).Max();

    /// <summary>The live list of the five slots; an empty slot is null.</summary>
    public IReadOnlyList<UserSkillData?> GetMyDeckSkills() => _deckInPlay;

    public bool ContainDeck(int skillOwnID) => FindInDeck(skillOwnID) is not null;

    /// <summary>The slot that holds the card, or -1.</summary>
    public int GetDeckIndex(UserSkillData skill) => Array.IndexOf(_deckInPlay, skill);

    /// <summary>Puts an owned card into a slot, over what was there. False when it is already in the deck.</summary>
    public bool AddOnDeck(int skillOwnID, int index)
    {
        if (ContainDeck(skillOwnID) || !_cardsByOwnId.TryGetValue(skillOwnID, out var card))
            return false;
        Record.userDeckSkills[index] = _deckInPlay[index] = card;
        OnAddedDeckSubject.OnNext(card);
        return true;
    }

    /// <summary>Empties the slot, whichever card it holds.</summary>
    public void RemoveOnDeck(int skillOwnID, int index)
    {
        if (_deckInPlay[index] is not { } card)
            return;
        Record.userDeckSkills[index] = _deckInPlay[index] = null;
        OnRemoveDeckSubject.OnNext(card);
        Save();
    }

    public void UpdateDeckSkill(int skillOwnID, int resultSkillID) => FindInDeck(skillOwnID)?.skillID = resultSkillID;

    public void RefreshFreeSkillRemainTime()
    {
        var interval = options.GetOptionData(OptionKeyEnum.Free_Skill_Gacha_Inverval)?.Seconds
            ?? throw new InvalidOperationException("The options do not say how often a draw is free.");
        FreeSkillGachaRemainTime = App.Clock.UtcNow.AddSeconds(interval);
    }

    public void ForceFreeSkillRemainTimeToNow() => FreeSkillGachaRemainTime = App.Clock.UtcNow.AddSeconds(-1);

    protected override UserSkillDataStorage CreateRecord() => new();

    protected override void SetUpNewPlayer()
    {
        Record.userSkills = [.. StartingSkills.Select((skillId, index) => new UserSkillData(skillId, index + 1))];
        Record.userDeckSkills = [.. Record.userSkills, null];
    }

    protected override void AfterLoad()
    {
        _cardsByOwnId = Record.userSkills.ToDictionary(card => card.uniqueID);

        // The stored deck holds copies. A slot that names no owned card becomes empty.
        var slotIds = Enumerable.Range(0, DeckSize).Select(slot => Record.userDeckSkills.ElementAtOrDefault(slot)?.uniqueID ?? 0);
        Record.userDeckSkills = [.. slotIds.Select(id => _cardsByOwnId.GetValueOrDefault(id))];
        _cardsInPlay = Record.userSkills.FindAll(IsKnown);
        _deckInPlay = [.. Record.userDeckSkills.Select(card => card is not null && IsKnown(card) ? card : null)];
        LogStandingAside("the cards", Record.userSkills.Except(_cardsInPlay).Select(card => card.skillID));

        var freeDraw = Record.freeSkillGachaRemainDateTime;
        FreeSkillGachaRemainTime = string.IsNullOrEmpty(freeDraw) ? App.Clock.UtcNow : StoredTime.Parse(freeDraw);
    }

    protected override void ShiftDueTimes(TimeSpan by) => FreeSkillGachaRemainTime = StoredTime.Shift(FreeSkillGachaRemainTime, by);

    protected override void BeforeSave() => Record.freeSkillGachaRemainDateTime = StoredTime.Format(FreeSkillGachaRemainTime);

    private UserSkillData? FindInDeck(int skillOwnID) => Array.Find(_deckInPlay, card => card?.uniqueID == skillOwnID);

    private bool IsKnown(UserSkillData card) => skills.Find(card.skillID) is not null;
}
