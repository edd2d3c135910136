using static Lanternkeep.Game.Screens.SkillGachaChoiceType;

namespace Lanternkeep.Game.Screens;

/// <summary>Which skill a card turns out to be, and what the player gets for it.</summary>
public sealed class SkillGachaRules(
    SpecSkillGachaDataContainer pool,
    SpecHeroSkillGeneralDataContainer skillSpecs,
    UserSkillDataContainer skills,
    UserCommonDataContainer player,
    LocalizingStringManager strings,
    AppEventManager events)
{
    public static string GetStringHowToGet(SkillGachaChoiceType kind) => kind switch
    {
        All => "Object_Card",
        Normal_One => "Gemstone_Normal_01",
        Advanced_One => "Gemstone_Advanced_01",
        Normal_Ten => "Gemstone_Normal_10",
        Advanced_Ten => "Gemstone_Advanced_10",
        Free => "CM_Video_Free",
        _ => "ETC",
    };

    /// <summary>Whether a draw can give a card. A card of the pool whose skill has no row is never drawn.</summary>
    public bool CanDraw() => pool.GetGachaData(skillSpecs.Has).Count > 0;

    /// <summary>Picks a skill id. A single draw uses up a special draw if one is due.</summary>
    /// <param name="targetLevel">The skill level of a card from the town; every other kind gives level 1.</param>
    public int Draw(SkillGachaChoiceType kind, int targetLevel = 1)
    {
        var hadFirstSpecial = skills.HasFirstGachaExceptionHistory;
        if (kind is Normal_One or Advanced_One or Free or Level_10_Reward && CheckExceptionGacha())
            return GetHigherSkillThanMySkillRankByRandom(useAdvanced: kind == Advanced_One, strictlyHigher: hadFirstSpecial);

        var skillID = kind switch
        {
            All => GetAllCard(pool.GetGachaDataBySkillLevel(targetLevel)),
            Advanced_One or Advanced_Ten => GetAdvanceCard(pool.GetGachaDataBySkillLevelAndRank(level: 1, rank: 1)),
            _ => GetNormalCard(pool.GetGachaDataBySkillLevel(1)),
        };
        return skillID ?? GetAnyCard();
    }

    /// <summary>Gives the player a new card of the skill, even of one already owned, and reports it.</summary>
    public UserSkillData SaveSkill(SpecSkillGeneral skill, SkillGachaChoiceType kind, int gemSpentOnIt)
    {
        var card = skills.AddNewSkill(skill.skillID);
        var chainName = strings.GetDefaultLangValue($"{skill.SpecSkillChain.strIdChainName}");
        events.SendSpellEarned(skill.skillID, chainName, player.GetGem() + gemSpentOnIt, GetStringHowToGet(kind));
        return card;
    }

    private int? GetNormalCard(List<SpecSkillGacha> rows) => Pick(rows, row => row.normalFreeCardWeight);

    private int? GetAdvanceCard(List<SpecSkillGacha> rows) => Pick(rows, row => row.AdvancedCardWeight);

    private int? GetAllCard(List<SpecSkillGacha> rows) => Pick(rows, row => row.allObjectCardWeight);

    /// <summary>A row's chance is its share of the total weight. Null when no row has any.</summary>
    private int? Pick(List<SpecSkillGacha> rows, Func<SpecSkillGacha, int> weightOf)
    {
        List<int> tickets =
        [
            .. rows.Where(row => skillSpecs.Has(row.skillID))
                .SelectMany(row => Enumerable.Repeat(row.skillID, Math.Max(0, weightOf(row)))),
        ];
        return tickets.Count > 0 ? App.Random.Pick(tickets) : null;
    }

    /// <summary>Any card of the pool, whatever its weights.</summary>
    private int GetAnyCard() => App.Random.Pick(pool.GetGachaData(skillSpecs.Has)).skillID;

    /// <summary>Two draws favour the player, once each: the very first, and the next one after a lost battle.</summary>
    private bool CheckExceptionGacha()
    {
        if (!skills.HasFirstGachaExceptionHistory)
            skills.HasFirstGachaExceptionHistory = true;
        else if (!skills.HasLostGachaExceptionHistory && player.LoseCount >= 1)
            skills.HasLostGachaExceptionHistory = true;
        else
            return false;
        return true;
    }

    private int GetHigherSkillThanMySkillRankByRandom(bool useAdvanced, bool strictlyHigher)
    {
        var lowestRank = skills.GetMaxRankOfOwnSkills() + (strictlyHigher ? 1 : 0);
        var rows = pool.GetGachaDataBySkillLevelAndRank(level: 1, lowestRank);
        return (useAdvanced ? GetAdvanceCard(rows) : GetNormalCard(rows)) ?? GetAnyCard();
    }
}
