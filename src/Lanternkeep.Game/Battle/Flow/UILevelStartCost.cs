namespace Lanternkeep.Game.Battle;

/// <summary>
/// What starting a level will take, on each button that starts one: the bolt and the energy, in red while the player has
/// too little. While free energy runs nothing is charged and nothing shows, and the caption has the button to itself.
/// </summary>
public sealed class UILevelStartCost(
    SceneObject host, Label caption, Vector4 captionBeside, Vector4 captionAlone, UserCommonDataContainer player) : Component(host)
{
    private readonly UIIconTextHorizontal _cost = host.Child("Price").Stretch().Add<UIIconTextHorizontal>();
    private (bool IsFree, bool CanPay)? _shown;

    /// <summary>Puts the cost to the right of the caption, as on the large start buttons of the level page and the deck.</summary>
    public static UILevelStartCost Beside(Button button) =>
        Build(button, button.Face.Child("Cost").At(Anchor.Right, -100, 7).Sized(150, 76), new(30, 14, 170, 28), new(30, 14, 30, 28));

    /// <summary>Puts the cost on a line under the caption, as on the buttons of the windows at the end of a level.</summary>
    public static UILevelStartCost Below(Button button) =>
        Build(button, button.Face.Child("Cost").At(Anchor.Bottom, 0, 56).Sized(150, 58), new(26, 8, 26, 82), new(26, 12, 26, 26));

    protected override void OnCreated() => _cost.Set(App.Sprites[Icons.Of(CurrencyType.Energy)], GameLobbySceneConnector.EnergyCost.ToMoneyString());

    protected override void OnEnabled() => Refresh();

    protected override void OnUpdate() => Refresh();

    private static UILevelStartCost Build(Button button, SceneObject place, Vector4 captionBeside, Vector4 captionAlone) =>
        place.Add<UILevelStartCost>(button.Caption(), captionBeside, captionAlone);

    private void Refresh()
    {
        var now = (IsFree: player.EnoughTimeEnergy(), CanPay: player.EnoughEnergy(GameLobbySceneConnector.EnergyCost));
        if (now == _shown)
            return;

        _shown = now;
        _cost.Host.SetActive(!now.IsFree);
        _cost.FontColor = now.CanPay ? Color.White : Palette.Red;
        var margins = now.IsFree ? captionAlone : captionBeside;
        caption.Stretch(margins.X, margins.Y, margins.Z, margins.W);
    }
}
