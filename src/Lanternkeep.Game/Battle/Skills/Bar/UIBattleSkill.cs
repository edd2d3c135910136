/*
 * Holds the mana of one deck slot and turns it into casts. Gains, losses and casts all go through
 * SetMagicPoint, which keeps the mana in range and has UpdateMP redraw the gauge. A press reaches
 * OnClick, which hands this button to the caster, and the caster reads the skill back through
 * GetData. In the skill tutorial, UpdateMP announces a full gauge and the next cast announces the
 * end.
 */
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

/// <summary>One button of the skill bar. Blocks of its colour fill its gauge; once that is full, a press casts the skill.</summary>
public sealed class UIBattleSkill(
    SceneObject host,
    GameSceneHeroSkillManager caster,
    HeroCharacter hero,
    EnemyManager enemies,
    TurnManager turns,
    ToolTipSkillDescript toolTip,
    GameLobbySceneConnector connector) : Component(host)
{
    /// <summary>
    /// With no skill held, 0 of 100 is not full; a maximum of 0 would make IsFull true.
    /// </summary>
    private const int ManaWithoutSkill = 100;

    private readonly UIBattleSkillLayout _layout = new(host);
    private GameDeckSkillViewModel? _skillViewModel;
    private bool _isTutorialUseTarget;

    public Button Button => _layout.Button;
    public ChainAttribute ChainAttribute => Skill?.SpecSkillChain.chainAttribute ?? ChainAttribute.NONE;
    public float CurrentMagicPoint { get; private set; }
    public int MaxMP => Skill?.SpecSkillFunction.skillMana ?? ManaWithoutSkill;
    public bool IsFull => CurrentMagicPoint >= MaxMP;
    public bool IsGrey => _layout.IsGrey;

    public bool CanCast => !hero.HeroHeroSkillReceiver.HasUnableToUseSkillDebuff()
        && Skill is not null && enemies.IsRemainEnemyInThisPhase() && IsFull && turns.CanTurnStart;

    private SpecSkillGeneral? Skill => _skillViewModel?.SpecSkillGeneral;

    public GameDeckSkillViewModel? GetData() => _skillViewModel;

    public void SetData(GameDeckSkillViewModel viewModel)
    {
        _skillViewModel = viewModel;
        _layout.ShowSkill(viewModel.SpecSkillGeneral.ChainID, ChainAttribute);
    }

    public void AddMagicPoint(float point)
    {
        // A surplus is lost: at 95 of 100, a gain of 10 ends at 100, and further gains stop here
        // without a gulp.
        if (IsFull || !hero.HeroHeroSkillReceiver.CanGainMana())
            return;

        _layout.Gulp();
        SetMagicPoint(CurrentMagicPoint + hero.ViewModel.Raised(point, Stat.ManaRate));
    }

    /// <summary>
    /// The share is of MaxMP, not of what is left: 30 percent of 200 takes 60, so a gauge at 50
    /// ends at 0.
    /// </summary>
    public void DecreaseManaByPercentage(int percentage) =>
        SetMagicPoint(CurrentMagicPoint - FloatUtil.CalPercentageValue((float)MaxMP, percentage));

    public void SetActive(bool isActive) => _layout.IsGrey = !isActive;

    public void UpdateMP()
    {
        _layout.Gauge.SetValue(CurrentMagicPoint, MaxMP);
        _layout.ShowFull(IsFull);
        if (!IsFull || !connector.IsTutorial(TutorialType.GameScene_2_Skill))
            return;

        // Remembered so that OnClick reports the end of the tutorial's cast and stays silent about
        // other casts.
        _isTutorialUseTarget = true;
        App.Messages.Publish(new TutorialUseSkillMessage(Host));
    }

    public void OnClick()
    {
        if (!CanCast)
            return;

        // Emptied before the cast starts, so that a second press meets an empty gauge.
        SetMagicPoint(0);
        _layout.PlayCast();
        caster.Excute(this);
        if (!_isTutorialUseTarget)
            return;

        _isTutorialUseTarget = false;
        App.Messages.Publish(new TutorialSkillUseEndMessage());
    }

    public void OnShowToolTip()
    {
        if (Skill is not { } skill)
            return;

        toolTip.Host.SetActive(true);
        toolTip.SetData(Host, skill);
    }

    public void OnCloseToolTip() => toolTip.Host.SetActive(false);

    protected override void OnCreated()
    {
        _layout.Button.Clicked += OnClick;
        _layout.Button.OnShowToolTip += OnShowToolTip;
        _layout.Button.OnCloseToolTip += OnCloseToolTip;
    }

    protected override void OnFirstFrame()
    {
        // The skill bar calls SetData right after making the button, so a skill still missing by
        // now means an empty slot, which gets the cover without the lock.
        var isBeforeSkills = connector.IsTutorial(TutorialType.GameScene_1);
        _layout.Cover.SetActive(isBeforeSkills || Skill is null);
        _layout.Lock.SetActive(isBeforeSkills);
        _layout.GaugeRim.SetActive(!isBeforeSkills);
        UpdateMP();
    }

    private void SetMagicPoint(float point)
    {
        CurrentMagicPoint = Math.Clamp(point, 0, MaxMP);
        UpdateMP();
    }
}
