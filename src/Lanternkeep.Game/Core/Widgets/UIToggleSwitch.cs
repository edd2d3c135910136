/*
 * Shows one of two stacked pictures and flips them on a click. The on picture's active flag is the
 * only record of the state.
 */
namespace Lanternkeep.Game.Core;

/// <summary>An on/off switch.</summary>
public sealed class UIToggleSwitch : Component
{
    private readonly SceneObject _iconOn;
    private readonly SceneObject _iconOff;

    public UIToggleSwitch(SceneObject host) : base(host)
    {
        var button = host.Sized(170, 84).BareButton("Switch").Stretch();
        _iconOn = button.Face.Picture("ui/toggle_on").Stretch().Host;
        // Hidden at first, so the switch starts on.
        _iconOff = button.Face.Picture("ui/toggle_off").Stretch().Hidden().Host;
        button.Clicked += OnClick;
    }

    public event Action<bool>? OnToggleChanged;

    public bool IsOn => _iconOn.IsActive;

    public void OnToggle(bool isOn)
    {
        _iconOn.SetActive(isOn);
        _iconOff.SetActive(!isOn);
        // Raised after the pictures change, and also when the state stays the same.
        OnToggleChanged?.Invoke(isOn);
    }

    public void OnClick() => OnToggle(!IsOn);
}
