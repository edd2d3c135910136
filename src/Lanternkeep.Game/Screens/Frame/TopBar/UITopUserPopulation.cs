/*
 * Adds the people counted by the buildings and by the hero, and shows the sum against the
 * buildings' limit as text and as the width of a gauge.
 */
using R3;

namespace Lanternkeep.Game.Screens;

/// <summary>Shows how many people the town needs against how many its houses hold.</summary>
public sealed class UITopUserPopulation(
    SceneObject host, Label text, SceneObject gauge, UserBuildingDataContainer buildings, UserHeroDataContainer hero) : Component(host)
{
    public const float GaugeMaxWidth = 135;

    protected override void OnFirstFrame()
    {
        buildings.PopulationChangedSubject.Subscribe(_ => Refresh()).AddTo(this);
        Refresh();
    }

    private void Refresh()
    {
        var (population, limit) = (buildings.CurrentPopulation + hero.CurrentPopulation, buildings.MaxPopulation);
        text.Text = population.ToOutOfString(limit);
        // Over the limit the gauge stays full: 10 of 20 gives 67.5, while 30 of 20 would give
        // 202.5 and is cut to 135.
        gauge.Sized(MathF.Min(GaugeMaxWidth * population / limit, GaugeMaxWidth), gauge.Size.Y);
    }
}
