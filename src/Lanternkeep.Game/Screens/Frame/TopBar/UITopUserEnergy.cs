/*
 * Switches the energy widget between the balance number and a countdown that runs while the player
 * has timed free energy. The base class keeps number and gauge current; ShowMode decides which
 * label is visible, and runs at the start, on each energy-time signal and from the timer.
 */
using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>While energy is free, a countdown takes the place of the number.</summary>
public sealed class UITopUserEnergy(SceneObject host, CurrencyWidgetView view, Label txtRemainTime, UserCommonDataContainer player)
    : UITopUserCurrency(host, view, player, CurrencyType.Energy)
{
    public const float NarrowGauge = 136;

    protected override float GaugeMaxWidth => NarrowGauge;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Player.EnergyTimeChaingedSubject.Subscribe(_ => ShowMode()).AddTo(this);
        GameTimeTicker.GameTimer.Subscribe(_ => OnTick()).AddTo(this);
        ShowMode();
    }

    private void OnTick()
    {
        // The countdown label's own visibility remembers the mode, so the first tick after the
        // time runs out still calls ShowMode, which brings the number back.
        if (txtRemainTime.Host.IsActive || Player.EnoughTimeEnergy())
            ShowMode();
    }

    private void ShowMode()
    {
        var isFree = Player.EnoughTimeEnergy();
        txtRemainTime.Host.SetActive(isFree);
        View.NumberText.Host.SetActive(!isFree);
        View.Icon.Sprite = App.Sprites[Icons.Of(isFree ? CurrencyType.Energy_Time : CurrencyType.Energy)];
        if (isFree)
            txtRemainTime.Text = (Player.GetTimeEnergyExpTime() - App.Clock.UtcNow).To_DayTimeString();
    }
}
