namespace Lanternkeep.Game.Core;

/// <summary>Opens the developer's cheat window. It hides itself when the lobby starts, so players never see it.</summary>
public sealed class UIBtnLobbyCheat(SceneObject host, Button btnMain, SceneObject cheatwindow) : Component(host)
{
    public void OnClick() => cheatwindow.SetActive(true);

    public bool ValidateCheatWindow(SceneObject? go) => Host.Parent is null || Host.Parent.Name.Contains("(Environment)") || go is not null;

    protected override void OnFirstFrame()
    {
        Host.SetActive(false);
        btnMain.Clicked += OnClick;
    }
}
