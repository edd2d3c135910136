/*
 * Builds the banner shown between phases: two alternative panels, one for ordinary monsters and
 * one for a boss, above a ribbon with the wave and a pill with the progress. Both panels occupy
 * the same place and start out active, so the owner must switch one off.
 */
namespace Lanternkeep.Game.Battle;

public sealed class NextBattlePhaseAlertLayout
{
    public NextBattlePhaseAlertLayout(SceneObject host)
    {
        // Skipped when the host has no popup widget.
        host.Get<PopupWidget>()?.Overlay.Color = Palette.Dim.Faded(0.55f);
        var banner = PopUp.ContentOf(host).Child("Banner").At(0, 440);
        GeneralStage = Panel(banner, "ui/icon_sword", TextKeys.MoreMonsters, Palette.Gold);
        BossStage = Panel(banner, "ui/icon_skull", TextKeys.BossApproaches, Palette.Red);
        Phase = banner.Picture("ui/ribbon").Sized(760, 170).Host.Label("", Lettering.Outlined(84)).Stretch(130, 16, 130, 42);
        Progress = banner.Picture("ui/pill").Sized(170, 66).At(0, -84).Host.Label("", Lettering.Outlined(42)).Stretch();
    }

    public Label Phase { get; }
    public Label Progress { get; }
    public SceneObject BossStage { get; }
    public SceneObject GeneralStage { get; }

    private static SceneObject Panel(SceneObject banner, string icon, string textKey, Color color)
    {
        var panel = banner.Child(icon);
        panel.Rays(color.WithAlpha(0.7f), size: 620).At(0, 130);
        // Pulses between full size and 1.1 without end, 0.35 seconds each way.
        panel.Picture(icon).Sized(190).At(0, 165).Host.ScaleTo(1.1f, 0.35f).Eased(Ease.InOutSine).Looped(yoyo: true);
        panel.Label(Texts.Get(textKey), Lettering.Outlined(62, color)).Sized(940, 90).At(0, -180);
        return panel;
    }
}
