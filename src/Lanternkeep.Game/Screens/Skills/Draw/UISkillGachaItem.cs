namespace Lanternkeep.Game.Screens;

/// <summary>
/// A card that shakes, turns over and grants a skill. One that was paid for or has begun to turn is never lost:
/// it is granted early if it is hidden, or if the player is saved first.
/// </summary>
public sealed class UISkillGachaItem(
    SceneObject host,
    SkillGachaRules rules,
    SpecHeroSkillGeneralDataContainer skillSpecs,
    UserCommonDataContainer player,
    UserDataManager saves) : Component(host)
{
    public const float ShakeSeconds = 0.8f;

    private readonly SkillCardLayout _layout = new(host);
    private SkillGachaChoiceType _currentSkillGachaChoiceType;
    private int _targetLevel = 1;
    private int _gemSpentOnIt;
    private int? _fixedSkillID;
    private bool _opensOnTap;
    private bool _isOwed;
    private bool _isRevealed;
    private (SpecSkillGeneral Skill, UserSkillData Card)? _prize;

    /// <summary>The card has begun to shake.</summary>
    public event Action? OnOpenEvent;

    /// <summary>The player owns the skill. Whatever the card used up must go now, to be saved together with it.</summary>
    public event Action? Granted;

    /// <summary>The skill is showing.</summary>
    public event Action? OnOpenCompleteEvent;

    public bool IsOpenState { get; private set; }

    /// <summary>Lays the card face down.</summary>
    /// <param name="isDirectOpen">Whether its owner opens it; otherwise a tap does.</param>
    public void SetConfig(bool isDirectOpen, SkillGachaChoiceType choiceType, int gemSpentOnIt, int targetLevel)
    {
        (_currentSkillGachaChoiceType, _gemSpentOnIt, _targetLevel) = (choiceType, gemSpentOnIt, targetLevel);
        _opensOnTap = _isOwed = !isDirectOpen;
        (IsOpenState, _isRevealed, _fixedSkillID, _prize) = (false, false, null, null);
        _layout.LayFaceDown();
    }

    public void Open()
    {
        if (IsOpenState)
            return;
        IsOpenState = true;
        Show().Forget();
        OnOpenEvent?.Invoke();
    }

    /// <summary>Reveals a given skill, which uses up no special draw.</summary>
    public void OpenTutorial(int skillID)
    {
        _fixedSkillID = skillID;
        Show().Forget();
    }

    public void OpenFirstLoseUserTutorial()
    {
        _currentSkillGachaChoiceType = SkillGachaChoiceType.Normal_One;
        Show().Forget();
        player.SaveTutorialHistory(TutorialType.FirstLoseTutorial);
    }

    public void SetData(SpecSkillGeneral skillData) => _layout.SetData(skillData);

    protected override void OnCreated()
    {
        _layout.BtnMain.Clicked += OnTap;
        saves.Saving += Grant;
    }

    protected override void OnDisabled() => Grant();

    protected override void OnDestroyed() => saves.Saving -= Grant;

    private async Task Show()
    {
        _isOwed = _prize is null;
        _layout.Shake(ShakeSeconds);
        await WhileActive.Delay(ShakeSeconds);
        ShowResult();
    }

    private void ShowResult()
    {
        SoundManager.Instance.PlaySFX(E_SFX.SkillOpen);
        Grant();
        if (_prize is { } prize)
            SetData(prize.Skill);
        _isRevealed = true;
        _layout.TurnOver();
        OnOpenCompleteEvent?.Invoke();
    }

    private void Grant()
    {
        if (!_isOwed)
            return;
        _isOwed = false;
        var skill = skillSpecs.GetSpecSkillGeneral(_fixedSkillID ?? rules.Draw(_currentSkillGachaChoiceType, _targetLevel));
        _prize = (skill, rules.SaveSkill(skill, _currentSkillGachaChoiceType, _gemSpentOnIt));
        Granted?.Invoke();
    }

    private void OnTap()
    {
        if (_opensOnTap && !IsOpenState)
            Open();
        else if (IsOpenState && _isRevealed && _prize is { } prize)
            PopUpSkillInfo.Open(prize.Skill, prize.Card, PopUpSkillFrom.Skill_Gacha);
    }
}
