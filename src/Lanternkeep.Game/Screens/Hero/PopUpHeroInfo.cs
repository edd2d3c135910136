/*
 * Shows one hero's stats as plain values in the shared hero layout. SetData, by ID or with a spec,
 * fills the title, card and rows.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The hero's card and stats.</summary>
public sealed class PopUpHeroInfo(SceneObject host, SpecHeroGeneralDataContainer heroSpecs) : PopUp(host)
{
    /// <summary>
    /// A field initializer runs before the base constructor, so the layout already exists when
    /// PopUp's constructor runs, and CloseButton can be read from then on.
    /// </summary>
    private readonly HeroPopUpLayout _layout = new(host, isCelebration: false);

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetData(int heroID) => SetData(heroSpecs.GetHeroSpecByheroId(heroID));

    public void SetData(SpecHeroGeneral hero)
    {
        _layout.Window.Title.Text = Texts.Get(hero.strIdHeroName);
        _layout.Show(hero, stat => stat.ValueOf(hero));
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        PopupWidget.HidesOnOverlayTap = true;
        _layout.Ok.Clicked += OnBtnCloseClickHandler;
    }
}
