namespace Lanternkeep.Game.Battle;

/// <summary>The player's skill cards by element, as they were when it was made.</summary>
public sealed class GameSceneDataManager(UserSkillDataContainer userSkills, SpecHeroSkillGeneralDataContainer skillRows)
{
    private readonly ILookup<ChainAttribute, UserSkillData> _cardsByAttribute =
        userSkills.GetMySkillList().ToLookup(card => skillRows.GetSpecSkillGeneral(card.skillID).SpecSkillChain.chainAttribute);

    public List<UserSkillData> GetUserSkillDatasByAttribute(ChainAttribute attribute) => [.. _cardsByAttribute[attribute]];
}
