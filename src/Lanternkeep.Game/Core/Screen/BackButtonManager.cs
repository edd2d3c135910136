namespace Lanternkeep.Game.Core;

/// <summary>Gives each press of the back key to one thing: a service sheet, else the top popup, else the screen opened last.</summary>
public sealed class BackButtonManager
{
    private readonly List<BackButtonTarget> _backButtonTargets = [];
    private readonly PopUpManager _popUps;

    public BackButtonManager(Input input, PopUpManager popUps)
    {
        _popUps = popUps;
        input.BackPressed += OnBackPressed;
    }

    public static BackButtonManager Instance => App.Get<BackButtonManager>();

    public void AddTarget(BackButtonTarget backButtonTarget)
    {
        if (!_backButtonTargets.Contains(backButtonTarget))
            _backButtonTargets.Add(backButtonTarget);
    }

    public void RemoveTarget(BackButtonTarget backButtonTarget) => _backButtonTargets.Remove(backButtonTarget);

    public void Pop()
    {
        if (_backButtonTargets is [.., var top])
            RemoveTarget(top);
    }

    private void OnBackPressed()
    {
        if (App.Scenes.Persistent.Find<ServiceSheet>() is { } sheet)
            sheet.Dismiss();
        else if (_popUps.Top is not { } popUp)
            _backButtonTargets.LastOrDefault()?.OnBackButtonTrigger();
        else if (popUp is { IsRunning: true, PopupWidget.IsHiding: false })
            popUp.OnBackPressed();
    }
}
