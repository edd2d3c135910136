using Lanternkeep.Game.Lobby;
using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>The player's plate: their name and their hero's level. A tap opens the hero's card.</summary>
public sealed class UITopUserInfo(
    SceneObject host, Label txtName, Label txtLevel, Button btnMain, UserHeroDataContainer hero, UserCommonDataContainer player)
    : Component(host)
{
    protected override void OnFirstFrame()
    {
        hero.OnChangeHeroLevel.Subscribe(_ => Refresh()).AddTo(this);
        player.OnChangeUserNameSubject.Subscribe(_ => Refresh()).AddTo(this);
        btnMain.Clicked += () => LobbyPopUpHelper.Show<PopUpHeroInfo>(PopUpNames.HeroInfo).SetData(hero.CurrentCurrentHeroID);
        Refresh();
    }

    private void Refresh() => (txtName.Text, txtLevel.Text) = (player.UserName, $"{hero.HeroLevel}");
}
