namespace Lanternkeep.Game.Screens;

public sealed class PopUpHeroInfo(SceneObject host) : PopUp(host)
{
    public void SetData(int heroID) { }
}
