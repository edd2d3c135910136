/*
 * Opens popups by name on canvases of the current scene and keeps them in a list whose last entry
 * is the top. Show builds a popup, pushes it, then activates and animates it. Close takes it off
 * the list at once and starts its fade, while one hidden through its own widget stays listed until
 * its destruction calls ClosedByWidgetManager.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Core;

/// <summary>The stack of open popups.</summary>
public sealed class PopUpManager
{
    private readonly List<PopUp> _stack = [];
    private int _opened;

    public static PopUpManager Instance => App.Get<PopUpManager>();
    public static bool IsPopUp => Instance._stack.Count > 0;

    public PopUp? Top => _stack.Count > 0 ? _stack[^1] : null;
    public SceneObject? CurrentTargetCanvas => Top?.Host;

    /// <summary>Opens a popup by name, or returns the top one if it already is that popup.</summary>
    public static T Show<T>(string popUpName, bool useGamePauseMode = false) where T : PopUp
    {
        // A popup dismissed by the back key is still on top while it fades, so without the
        // IsHiding test this would return one about to be destroyed.
        if (Instance.Top is T { PopupWidget.IsHiding: false } top && top.Host.Name == popUpName)
            return top;

        var popUp = Instance.Create<T>(popUpName);
        Instance._stack.Add(popUp);
        popUp.Host.SetActive(true);
        popUp.PopupWidget.Show();
        if (useGamePauseMode)
            App.Clock.TimeScale = 0;
        popUp.OnShow();
        return popUp;
    }

    /// <param name="onComplete">Runs when the popup starts to close.</param>
    public static T Show<T>(string popUpName, Action onComplete, bool useGamePauseMode = false) where T : PopUp
    {
        var popUp = Show<T>(popUpName, useGamePauseMode);
        popUp.AddCloseStartHandler(onComplete);
        return popUp;
    }

    public static void Close(PopUp popUp)
    {
        RemovePopUp(popUp);
        popUp.Close(Instance);
    }

    public static void CloseAll()
    {
        // Close removes from the list, so the loop walks a copy.
        foreach (var popUp in Instance._stack.ToArray())
            Close(popUp);
        App.Clock.TimeScale = 1;
    }

    /// <summary>Puts the popups of a name aside; they stay on the stack with their state.</summary>
    public static void Hide(string popupName) => SetActive(popupName, false);

    public static void ShowHidedPopUp(string popupName) => SetActive(popupName, true);

    /// <summary>Takes a popup off the stack, wherever it stands.</summary>
    public static void RemovePopUp(PopUp popUp)
    {
        Instance._stack.Remove(popUp);
        // Time resumes only with the last popup: closing one of two leaves a count of 1 and a
        // paused clock paused.
        if (!IsPopUp)
            App.Clock.TimeScale = 1;
    }

    public static void ClosedByWidgetManager(PopUp popUp) => RemovePopUp(popUp);

    public bool IsActiveNow(string popupName) => Top?.Host.Name == popupName;

    private static void SetActive(string popupName, bool active)
    {
        foreach (var popUp in Instance._stack.FindAll(each => each.Host.Name == popupName))
            popUp.Host.SetActive(active);
    }

    private T Create<T>(string popUpName) where T : PopUp
    {
        var scene = App.Scenes.Current;
        var template = scene.Services.GetKeyedService<ObjectTemplate>(popUpName)
            ?? throw new KeyNotFoundException($"There is no popup named {popUpName}.");
        var host = scene.AddCanvas(popUpName, SortingLayers.PopUps, active: false);
        // A running number, not the stack's count: after opening A (1) and B (2) and closing A, C
        // gets 3 instead of tying with B.
        host.SortingOrder = ++_opened;
        // Must come before the template runs, because the PopUp constructor throws without a
        // widget.
        host.Add<PopupWidget>();
        return (T)template(host);
    }
}
