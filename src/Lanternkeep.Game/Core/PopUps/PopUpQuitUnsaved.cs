namespace Lanternkeep.Game.Core;

/// <summary>Asked on the way out while saves fail: what was done since the last good save would be lost.</summary>
public sealed class PopUpQuitUnsaved(SceneObject host) : PopUp(host)
{
    private readonly ChoiceLayout _layout = new(
        host,
        Texts.Get(TextKeys.QuitUnsavedTitle),
        ("QuitAnyway", Texts.Get(TextKeys.QuitAnyway), ButtonColor.Red),
        ("KeepPlaying", Texts.Get(TextKeys.KeepPlaying), ButtonColor.Green));

    private string _why = "what was done since the last good save is not stored";

    protected override Button CloseButton => _layout.Right;

    /// <summary>Asks instead about a save for the close that the disk has not finished yet.</summary>
    public void SayStillSaving(float seconds)
    {
        _layout.Title.Text = Texts.Get(TextKeys.QuitStillSavingTitle);
        _layout.Description.Text = Texts.Get(TextKeys.QuitStillSavingDescription);
        _why = FormattableString.Invariant($"the save for the close has not ended in {seconds} s");
    }

    /// <summary>Asks, as at first, about a save that has failed.</summary>
    public void SayNotSaved()
    {
        _layout.Title.Text = Texts.Get(TextKeys.QuitUnsavedTitle);
        _layout.Description.Text = Texts.Get(TextKeys.QuitUnsavedDescription);
    }

    protected override void OnPopUpCreated() => SayNotSaved();

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Left.Clicked += Application.Current.RequestQuit;
        Application.Current.Log.Info($"Asked before quitting: {_why}.");
    }
}
