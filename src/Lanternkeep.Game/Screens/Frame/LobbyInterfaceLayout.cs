namespace Lanternkeep.Game.Screens;

/// <summary>Builds the lobby's interface: the menu screens, the top bar and the bottom menu.</summary>
public sealed class LobbyInterfaceLayout
{
    public LobbyInterfaceLayout(Scene scene, ToolTipLobbyAlert alert)
    {
        var canvas = scene.AddCanvas("LobbyInterface", SortingLayers.Hud);
        var screens = canvas.Child("Screens").Stretch().OnLayer(SortingLayers.Screens);
        var dim = screens.Fill(Palette.Dim).Blocking().Hidden().Host;
        var gacha = Screen<UISkillGachaScreen>(screens);
        UIMenuScreen[] menuScreens =
        [
            Screen<UIStageInfoScreen>(screens),
            Screen<UIShopScreen>(screens),
            Screen<UISkillSettingScreen>(screens),
            gacha,
            Screen<UISkillLevelUpScreen>(screens),
            Screen<UIInventoryScreen>(screens),
            Screen<UIMessageScreen>(screens),
            Screen<UIHeroScreen>(screens),
            Screen<UIPlayerProfileScreen>(screens),
        ];
        screens.Attach(new UILobbyMenuScreenMain(screens, dim, menuScreens));

        Top = TopBarLayout.Build(canvas);
        BottomMenu = BottomMenuLayout.Build(canvas, gacha);
        canvas.Add<UILobbyMain>(gacha, alert);
    }

    /// <summary>The whole top bar: the currencies, the player's plate and the options button.</summary>
    public SceneObject Top { get; }

    public UIBottomMenu BottomMenu { get; }

    /// <summary>A screen fills the display; the currencies lie over its top <see cref="TopBarLayout.Height"/> pixels.</summary>
    private static T Screen<T>(SceneObject parent) where T : UIMenuScreen
    {
        var host = parent.Child(typeof(T).Name, active: false).Stretch();
        host.Add<BackButtonTarget>();
        return host.Add<T>();
    }
}
