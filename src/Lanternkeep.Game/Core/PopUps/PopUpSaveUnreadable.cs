namespace Lanternkeep.Game.Core;

/// <summary>Says that the save could not be read, that it has been left as it was, and where it is.</summary>
public sealed class PopUpSaveUnreadable(SceneObject host) : PopUp(host)
{
    private readonly MessageLayout _layout =
        new(host, "ui/icon_warning", Texts.Get(TextKeys.SaveUnreadableTitle), Texts.Get(TextKeys.Ok));

    protected override Button CloseButton => _layout.Ok;

    public void SetFolder(string folder) => _layout.Description.Text = Texts.Format(TextKeys.SaveUnreadableDescription, folder);
}
