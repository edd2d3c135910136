using System.Globalization;
using R3;

namespace Lanternkeep.Game.Player;

/// <summary>The player's skill cards, the deck that goes into battle and the time of the next free draw.</summary>
public sealed class UserSkillDataContainer(SaveAccess access, SpecHeroSkillGeneralDataContainer skills, SpecOptionContainer options)
    : UserDataContainer<UserSkillDataStorage>(access, "UserSkills", PlayerJson.Default.UserSkillDataStorage)
{
    public const int DeckSize = 5;

    private static readonly int[] StartingSkills = [2100001, 2100201, 2100301, 2100401];

    private Dictionary<int, UserSkillData> _cardsByOwnId = [];

    public Subject<UserSkillData> OnAddedDeckSubject { get; } = new();

    public Subject<UserSkillData> OnRemoveDeckSubject { get; } = new();

    public Subject<UserSkillData> OnAddedNewSkillSubject { get; } = new();

    public Subject<UserSkillData> OnRemoveSkillSubject { get; } = new();

    public Subject<UserSkillData> OnUpgradeSkillSubject { get; } = new();

    /// <summary>The local time from which the next free draw is available.</summary>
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

    private IEnumerable<int> OwnedRanks => Record.userSkills.Select(card => skills.GetSpecSkillGeneral(card.skillID).rank);

    /// <summary>The live list of owned cards.</summary>
    public IReadOnlyList<UserSkillData> GetMySkillList() => Record.userSkills;

    public UserSkillData GetMySkillBySkillOwnID(int skillOwnID) => _cardsByOwnId[skillOwnID];

    /// <summary>The owned-skill id that the next card gets.</summary>
    public int GetSkillOwnID() => _cardsByOwnId.Keys.DefaultIfEmpty().Max() + 1;

    public UserSkillData AddNewSkill(int skillId)
    {
        var card = new UserSkillData(skillId, GetSkillOwnID());
        Record.userSkills.Add(card);
        _cardsByOwnId.Add(card.uniqueID, card);
        OnAddedNewSkillSubject.OnNext(card);
        return card;
    }

    /// <summary>Leaves the deck alone: a card that sits in it is never offered for removal.</summary>
    public void RemoveSkill(int skillOwnID)
    {
        if (!_cardsByOwnId.Remove(skillOwnID, out var card))
            return;
        Record.userSkills.Remove(card);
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
    public IReadOnlyList<UserSkillData?> GetMyDeckSkills() => Record.userDeckSkills;

    public bool ContainDeck(int skillOwnID) => FindInDeck(skillOwnID) is not null;

    /// <summary>The slot that holds the card, or -1.</summary>
    public int GetDeckIndex(UserSkillData skill) => Record.userDeckSkills.IndexOf(skill);

    /// <summary>Puts an owned card into a slot, over what was there. False when it is already in the deck.</summary>
    public bool AddOnDeck(int skillOwnID, int index)
    {
        if (ContainDeck(skillOwnID) || !_cardsByOwnId.TryGetValue(skillOwnID, out var card))
            return false;
        Record.userDeckSkills[index] = card;
        OnAddedDeckSubject.OnNext(card);
        return true;
    }

    /// <summary>Empties the slot, whichever card it holds.</summary>
    public void RemoveOnDeck(int skillOwnID, int index)
    {
        if (Record.userDeckSkills[index] is not { } card)
            return;
        Record.userDeckSkills[index] = null;
        OnRemoveDeckSubject.OnNext(card);
        Save();
    }

    public void UpdateDeckSkill(int skillOwnID, int resultSkillID) => FindInDeck(skillOwnID)?.skillID = resultSkillID;

    public void RefreshFreeSkillRemainTime()
    {
        var interval = options.GetOptionData(OptionKeyEnum.Free_Skill_Gacha_Inverval)
            ?? throw new InvalidOperationException("The options do not say how often a draw is free.");
        FreeSkillGachaRemainTime = App.Clock.Now.AddSeconds(int.Parse(interval.value, CultureInfo.InvariantCulture));
    }

    public void ForceFreeSkillRemainTimeToNow() => FreeSkillGachaRemainTime = App.Clock.Now.AddSeconds(-1);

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

        var freeDraw = Record.freeSkillGachaRemainDateTime;
        FreeSkillGachaRemainTime = string.IsNullOrEmpty(freeDraw) ? App.Clock.Now : StoredTime.Parse(freeDraw);
    }

    protected override void BeforeSave() => Record.freeSkillGachaRemainDateTime = StoredTime.Format(FreeSkillGachaRemainTime);

    private UserSkillData? FindInDeck(int skillOwnID) => Record.userDeckSkills.Find(card => card?.uniqueID == skillOwnID);
}
