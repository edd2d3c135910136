namespace Lanternkeep.Game.Battle;

/// <summary>The skill bar: a button for each slot of the deck.</summary>
public sealed class UIBattleSkillManager(
    GameSceneLayout layout,
    UserSkillDataContainer userSkills,
    SpecHeroSkillGeneralDataContainer skillRows,
    GameLobbySceneConnector connector)
{
    private const float Gap = 30;
    private static readonly int[] TutorialSkills = [2121001, 2121701, 2122401, 2120301, 2122701];

    private readonly List<UIBattleSkill> _uiBattleskills = [];
    private Dictionary<int, List<UIBattleSkill>> _byBlockCode = [];

    /// <summary>The buttons that hold a skill.</summary>
    public IReadOnlyList<UIBattleSkill> UIBattleSkills => _uiBattleskills;

    public void GameStart()
    {
        var skillIds = connector.IsTutorial(TutorialType.GameScene_2_Skill)
            ? TutorialSkills
            : userSkills.GetMyDeckSkills().Select(card => card?.skillID ?? 0);
        foreach (var id in skillIds)
        {
            var button = GlobalDepencyManager.Instance.uiBattleHerTemplate(layout.SkillBar.Child("Skill"));
            if (id <= 0)
                continue;

            button.SetData(new GameDeckSkillViewModel(skillRows.GetSpecSkillGeneral(id)));
            _uiBattleskills.Add(button);
        }

        layout.SkillBar.ArrangeInRow(Gap);
        _byBlockCode = _uiBattleskills.GroupBy(button => (int)button.ChainAttribute)
            .ToDictionary(same => same.Key, same => same.ToList());
    }

    /// <summary>The buttons that blocks of a code charge; null when there are none.</summary>
    public IReadOnlyList<UIBattleSkill>? GetUIBattleSkillByGrade(int grade) => _byBlockCode.GetValueOrDefault(grade);

    public void DecreaseManaByPercentage(int percentage) =>
        _uiBattleskills.ForEach(button => button.DecreaseManaByPercentage(percentage));

    /// <summary>Gives a share of its full mana to one button, drawn at random, or else to each.</summary>
    public void IncreaseManaByPercentage(int percentage, bool toRandomSkill)
    {
        foreach (var button in toRandomSkill && _uiBattleskills.Count > 0 ? [App.Random.Pick(_uiBattleskills)] : _uiBattleskills)
            button.AddMagicPoint(button.MaxMP.CalPercentageValue(percentage));
    }

    public void SetActiveSkill(bool isActive) => _uiBattleskills.ForEach(button => button.SetActive(isActive));
}
