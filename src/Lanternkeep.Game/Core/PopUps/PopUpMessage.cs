/*
 * Hands its one button to the base class as the close button, which is wired on the first frame;
 * the text is set separately through SetData.
 */
namespace Lanternkeep.Game.Core;

/// <summary>A message with an OK button.</summary>
public abstract class PopUpMessage(SceneObject host) : PopUp(host)
{
    private readonly MessageLayout _layout = new(host, "ui/icon_info", Texts.Get(TextKeys.Notice), Texts.Get(TextKeys.Ok));

    protected override Button CloseButton => _layout.Ok;

    public void SetData(string desc) => _layout.Description.Text = desc;

    public void SetDataByLocalKey(string key) => SetData(Texts.Get(key));
}
