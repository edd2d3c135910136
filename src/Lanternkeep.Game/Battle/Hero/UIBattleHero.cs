/*
 * Binds the hero's view model to her panel. SetHeroViewModel fills in the fixed texts and the
 * gauge limits, then subscribes, and from there changes in hit points and shield redraw the bars.
 * When hit points run out, UpdateHP greys the portrait and tells the hero to die.
 */
using System.Globalization;
using Lanternkeep.Game.Screens;
using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>The hero's panel: her portrait, hit points, shield and buffs. It also declares her dead.</summary>
public sealed class UIBattleHero(SceneObject host, Lazy<HeroCharacter> hero, GameLobbySceneConnector connector) : Component(host)
{
    private readonly UIBattleHeroLayout _layout = new(host);
    /// <summary>
    /// A blank row stands in until SetHeroViewModel brings the real one.
    /// </summary>
    private SpecHeroGeneral _row = new();

    public SceneObject Portrait => _layout.Portrait.Host;
    public Vector2 HitPosition => Host.Position;

    public void SetHeroViewModel(HeroCharacterViewModel viewModel)
    {
        _row = viewModel.SpecHeroGeneral;
        _layout.Name.Text = Texts.Get(_row.strIdHeroName);
        _layout.Level.Text = _row.heroLevel.ToString(CultureInfo.InvariantCulture);
        // The limits come before the subscriptions, because UpdateHP compares hit points with the
        // gauge's maximum to choose its colour.
        _layout.Hp.MaxValue = viewModel.Hp.Value;
        _layout.Shield.MaxValue = viewModel.Shield.Value;
        viewModel.Hp.Subscribe(UpdateHP).AddTo(this);
        viewModel.Shield.Subscribe(UpdateShield).AddTo(this);
    }

    public void UpdateHP(float hp)
    {
        // Once the battle is won, later changes are ignored, so she can no longer die from them.
        if (connector.IsWin)
            return;

        _layout.ShowHp(hp);
        _layout.HpText.Text = FighterViewModel.CountOf(hp).ToOutOfString(_row.hp);
        if (hp <= 0)
            Die();
    }

    public void UpdateShield(float shield)
    {
        _layout.Shield.Value = shield;
        _layout.ShieldText.Text = $"{shield.ToShortDecimalString()}/{_row.shield.ToShortDecimalString()}";
    }

    public void AddBuffIcon(SkillHitData hit) => _layout.Buffs.Add(hit);

    public void RemoveBuffIcon(SkillHitData hit) => _layout.Buffs.Remove(hit);

    public void PlayDamageEffect() => _layout.PlayHit();

    public void ShowHeroInfoPopUp() => PopUpManager.Show<PopUpHeroInfo>(PopUpNames.HeroInfo).SetData(_row.heroID);

    public void Die()
    {
        _layout.Portrait.Grey = 1;
        // The hero is resolved lazily, on first use here, so building the panel does not need her
        // yet.
        hero.Value.Die();
    }

    protected override void OnCreated() => _layout.Info.Clicked += ShowHeroInfoPopUp;
}
