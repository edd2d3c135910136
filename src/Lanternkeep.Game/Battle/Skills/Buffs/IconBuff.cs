namespace Lanternkeep.Game.Battle;

/// <summary>The picture of a running buff or debuff. Holding it tells what it does.</summary>
public sealed class IconBuff : GameEffect
{
    public const float Side = 96;

    private readonly ButtonTooltip _button;
    private readonly Image _icon;
    private string _skillDesc = "";

    public IconBuff(SceneObject host) : base(host)
    {
        _button = host.Sized(Side).Add<ButtonTooltip>();
        _icon = _button.Face.Picture().Stretch();
    }

    public ToolTipGeneral? ToolTipGeneral { get; set; }

    public void SetData(SkillCommand command)
    {
        var line = command.skillDesc.Split('\n').ElementAtOrDefault(command.index);
        _skillDesc = string.IsNullOrEmpty(line) ? Texts.Get(TextKeys.NoDescription) : line;
        _icon.Sprite = GameSceneSpriteAtlasInstaller.Instance.GetSprite(SpriteType.GameSceneObjects, command.functionType.ToString());
        _icon.Host.Punch(0.8f, 0.4f);
    }

    public void OnShowToolTip()
    {
        // The tooltip is shared, and may still be drifting away from the last icon.
        ToolTipGeneral?.Host.KillTweens();
        ToolTipGeneral?.Show("", _skillDesc, MoveDirection.Left);
    }

    public void OnCloseToolTip() => ToolTipGeneral?.Hide();

    protected override void OnCreated()
    {
        _button.OnShowToolTip += OnShowToolTip;
        _button.OnCloseToolTip += OnCloseToolTip;
    }
}
