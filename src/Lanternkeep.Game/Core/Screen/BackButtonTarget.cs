namespace Lanternkeep.Game.Core;

/// <summary>Asks for the back key while its object is active.</summary>
public sealed class BackButtonTarget(SceneObject host, BackButtonManager manager) : Component(host)
{
    public event Action? OnBackButtonClicked;

    public void OnBackButtonTrigger() => OnBackButtonClicked?.Invoke();

    protected override void OnEnabled() => manager.AddTarget(this);

    protected override void OnDisabled() => manager.RemoveTarget(this);
}
