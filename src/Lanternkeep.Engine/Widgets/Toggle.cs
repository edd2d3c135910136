namespace Lanternkeep.Engine;

/// <summary>A button that is on or off. In a group, exactly one is on, as with tabs.</summary>
public sealed class Toggle(SceneObject host) : Button(host)
{
    private IReadOnlyList<Toggle> _group = [];

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var other in _group.Where(other => value && other != this))
                other.IsOn = false;
            ValueChanged?.Invoke(value);
        }
    }

    public static void Group(params IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            toggle._group = toggles;
    }

    protected override void OnCreated() => Clicked += () => IsOn = _group.Count > 0 || !IsOn;
}
