using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>One currency in the top bar: its balance, how full its storage is, and a button to the shop.</summary>
public abstract class UITopUserCurrency(
    SceneObject host, CurrencyWidgetView view, UserCommonDataContainer player, CurrencyType currency) : Component(host)
{
    public const float WideGauge = 170;

    public CurrencyWidgetView View { get; } = view;

    protected UserCommonDataContainer Player { get; } = player;

    protected virtual float GaugeMaxWidth => WideGauge;

    protected virtual int ShopTab => UIShopScreen.ResourceTab;

    protected override void OnFirstFrame()
    {
        View.BtnBuy.Clicked += () => UIShopScreen.Open(ShopTab);

        // What a stream carries differs from sender to sender, so the balance is always read anew.
        Player.ChangesOf(currency)?.Subscribe(_ => ShowBalance(View.NumberText.SetValue)).AddTo(this);
        ShowBalance(View.NumberText.SetStartValue);
    }

    protected virtual void UpdateGauge(int balance)
    {
        var cap = Player.GetCurrencyMaxAmount(currency);
        SetGauge(balance >= cap ? 1 : (float)balance / cap);
        View.NumberText.SetColor(balance >= cap ? Palette.Red : Color.White);
    }

    protected void SetGauge(float fraction) => View.Gauge.Sized(GaugeMaxWidth * fraction, View.Gauge.Size.Y);

    private void ShowBalance(Action<int> showNumber)
    {
        var balance = Player.GetCurrency(currency);
        showNumber(balance);
        UpdateGauge(balance);
    }
}
