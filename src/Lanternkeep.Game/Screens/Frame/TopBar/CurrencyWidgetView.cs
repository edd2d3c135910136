namespace Lanternkeep.Game.Screens;

/// <summary>The parts of one currency's place in the top bar.</summary>
/// <param name="Arrival">Plays when a flying icon lands on <paramref name="Icon"/>.</param>
public sealed record CurrencyWidgetView(
    SceneObject Host, Image Icon, UINumberTextSmooth NumberText, Button BtnBuy, SceneObject Gauge, ParticleEmitter Arrival)
{
    public void PlayArrival()
    {
        Arrival.Host.SetActive(true);
        Arrival.Play();
        Icon.Host.KillTweens();
        Icon.Host.Punch(0.3f, 0.25f);
    }
}
