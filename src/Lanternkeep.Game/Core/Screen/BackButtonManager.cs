namespace Lanternkeep.Game.Core;

/// <summary>Gives each press of the back key to one thing: a service sheet, else the top popup, else the screen opened last.</summary>
public sealed class BackButtonManager
{
    private readonly List<BackButtonTarget> _backButtonTargets = [];
    private readonly Application _application;
    private readonly PopUpManager _popUps;
    private int _heldPresses;
    private PopUp? _awaited;

    public BackButtonManager(Application application, PopUpManager popUps)
    {
        (_application, _popUps) = (application, popUps);
        application.Input.BackPressed += OnBackPressed;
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
        _heldPresses++;
        TakeHeldPresses();
    }

    // A press that comes while the top popup fades away is kept for whatever is on top once it has gone.
    private void TakeHeldPresses()
    {
        while (_heldPresses > 0)
        {
            if (_popUps.Top is { PopupWidget.IsHiding: true } closing && App.Scenes.Persistent.Find<ServiceSheet>() is null)
            {
                AwaitGone(closing);
                return;
            }

            _heldPresses--;
            GoBack();
        }
    }

    private void AwaitGone(PopUp closing)
    {
        if (_awaited == closing)
            return;

        _awaited = closing;
        var scene = _application.Scenes.Current;
        closing.Lifetime.OnEnd(() => ResumeAfter(scene).Forget());
    }

    // A step later, so that what the closed popup opens as it goes is already on top.
    private async Task ResumeAfter(Scene scene)
    {
        await _application.NextFrame();
        _awaited = null;
        if (_application.Scenes.Current == scene)
            TakeHeldPresses();
        else
            _heldPresses = 0;
    }

    private void GoBack()
    {
        if (App.Scenes.Persistent.Find<ServiceSheet>() is { } sheet)
            sheet.Dismiss();
        else if (_popUps.Top is not { } popUp)
            _backButtonTargets.LastOrDefault()?.OnBackButtonTrigger();
        else if (popUp.IsRunning)
            popUp.OnBackPressed();
    }
}
