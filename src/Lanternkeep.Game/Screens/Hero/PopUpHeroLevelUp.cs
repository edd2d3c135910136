/*
 * Compares two specs of a hero and shows the later values with their gains. SetData fills the
 * title, the level line and the rows; when the popup starts, OK is wired to the close handler and
 * the upgrade sound plays.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>What the hero has gained over one or more levels.</summary>
public sealed class PopUpHeroLevelUp(SceneObject host, SoundManager sound) : PopUp(host)
{
    private readonly HeroPopUpLayout _layout = new(host, isCelebration: true);

    protected override Button CloseButton => _layout.Window.CloseButton;

    public void SetData(SpecHeroGeneral prevHeroSpecData, SpecHeroGeneral resultHeroSpecData)
    {
        _layout.Window.Title.Text = Texts.Format(TextKeys.HeroLevelUpTitle, Texts.Get(prevHeroSpecData.strIdHeroName));
        _layout.LevelChange.Text = Texts.Format(TextKeys.LevelChange, prevHeroSpecData.heroLevel, resultHeroSpecData.heroLevel);
        // Card and description show the result alone. The rows need both specs, the earlier one
        // first, or the gains would change their sign.
        _layout.Show(resultHeroSpecData, stat => stat.GainOf(prevHeroSpecData, resultHeroSpecData));
    }

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Ok.Clicked += OnBtnCloseClickHandler;
        sound.PlaySFX(E_SFX.Upgrade);
    }
}
