namespace Lanternkeep.Game.Screens;

/// <summary>The pieces that the draw, deck and level-up screens share.</summary>
internal static class SkillPages
{
    public const float Width = 884;

    /// <summary>A window over the whole screen, below the currencies.</summary>
    public static Window Window(SceneObject host, string titleKey, out UIBtnScreenClose close)
    {
        var window = new Window(host, Texts.Get(titleKey), 1000, 1640);
        window.Body.At(0, -70).Add<SpringIn>();
        window.Body.Add<ClickGuard>();
        close = window.CloseButton.Host.Add<UIBtnScreenClose>(window.CloseButton);
        return window;
    }

    /// <summary>A picture across the window, hanging from a distance below its top.</summary>
    public static SceneObject Band(SceneObject body, string sprite, float top, float height) =>
        body.Picture(sprite).Pivoted(Anchor.Top).At(Anchor.Top, 0, -top).Sized(Width, height).Host;

    public static SkillCardList<T> CardList<T>(SceneObject body, string titleKey, float top, float height, string? emptyKey = null)
        where T : Component
    {
        var inset = Band(body, "ui/panel_inset", top, height);
        inset.Label(Texts.Get(titleKey), Lettering.Outlined(42, Palette.Gold).Left()).At(Anchor.Top, 0, 30).Sized(850, 56);
        var note = emptyKey is null ? null : inset.Label(Texts.Get(emptyKey), Lettering.Muted(42)).Stretch(90).Host;
        return inset.Attach(new SkillCardList<T>(inset, inset.ScrollList("Cards").Stretch(8, 8, 8, 12)) { EmptyNote = note });
    }

    /// <summary>An opaque night with a sunburst, on which cards are shown off.</summary>
    public static void Stage(SceneObject host, float y)
    {
        host.Fill(Palette.Night).Blocking();
        host.Rays(Palette.Plum, 1500).At(0, y);
    }
}
