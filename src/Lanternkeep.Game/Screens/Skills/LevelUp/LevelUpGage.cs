namespace Lanternkeep.Game.Screens;

/// <summary>The experience bar. It plays its steps one after another, so that it fills level by level.</summary>
public sealed class LevelUpGage(SceneObject host, UISliderSmooth slider, Label txtExp) : Component(host)
{
    private Queue<LevelUpGageBufferData> _steps = [];
    private int _level;
    private bool _isSliding;

    /// <summary>Drops what was playing and shows where a skill stands.</summary>
    public void Follow(LevelUpProjection projection)
    {
        Host.KillTweens();
        (_steps, _level) = (projection.GageSteps, projection.Result.skillLevel);
        Slide(projection.Gage);
    }

    public void Play()
    {
        if (!_isSliding && _steps.TryDequeue(out var step))
            Slide(step);
    }

    protected override void OnCreated() => slider.OnComplete += () =>
    {
        _isSliding = false;
        Play();
    };

    private void Slide(LevelUpGageBufferData step)
    {
        var isLast = step.NeedExp == LevelUpGageBufferData.LastLevel;
        slider.MaxValue = isLast ? 1 : step.NeedExp;
        if (step.TargetLevel != _level)
            slider.Slider.Value = step.TargetLevel > _level ? 0 : slider.MaxValue;
        (_level, _isSliding) = (step.TargetLevel, true);
        slider.SetValue(isLast ? 1 : step.CurrentExp);
        txtExp.Text = isLast ? Texts.Get(TextKeys.SkillMaxLevel) : step.CurrentExp.ToOutOfString(step.NeedExp);
    }
}
