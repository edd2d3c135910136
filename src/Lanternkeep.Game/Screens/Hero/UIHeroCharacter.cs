namespace Lanternkeep.Game.Screens;

/// <summary>The hero's card: picture, rank, level and experience.</summary>
public sealed class UIHeroCharacter(SceneObject host, UserHeroDataContainer heroes, UISpriteAtlasInstaller sprites) : Component(host)
{
    private readonly HeroCardLayout _layout = new(host);

    /// <summary>Shows a hero level. The experience is the player's own, whichever level is shown.</summary>
    public void SetData(SpecHeroGeneral spec)
    {
        foreach (var (index, star) in _layout.Stars.Children.Index())
            star.SetActive(index < spec.rank);
        _layout.Stars.ArrangeInRow(gap: 0);

        var experience = heroes.GetCurrentHeroExp();
        _layout.Level.Text = $"{spec.heroLevel}";
        _layout.ExpGauge.MaxValue = spec.GrowthExperiencePointNeed;
        _layout.ExpGauge.Value = experience;
        _layout.Exp.Text = experience.ToOutOfString(spec.GrowthExperiencePointNeed);
        _layout.Hero.Sprite = sprites.GetSprite($"hero_{spec.SpecHeroChain.chainID}") ?? sprites.GetSprite("hero_figure");
        _layout.Frame.Sprite = sprites.GetSprite($"frame_{spec.SpecHeroChain.chainAttribute}");
    }
}
