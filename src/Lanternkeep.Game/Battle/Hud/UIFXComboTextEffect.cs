using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>Cheers while bombs set each other off.</summary>
public sealed class UIFXComboTextEffect(SceneObject host, GameSceneCommonViewModel common) : Component(host)
{
    private readonly UIFXComboTextLayout _layout = new(host);

    public void UpdateText(int comboCount)
    {
        Host.SetActive(comboCount > 1);
        if (!Host.IsActive)
            return;
        _layout.Combo.Text = FormattableString.Invariant($"{Texts.Get(TextKeys.Combo)} <size=150%>{comboCount}</size>");
        var factor = 1 + AttackPower.ComboBonus(comboCount);
        _layout.Power.Text = FormattableString.Invariant($"{Texts.Get(TextKeys.AttackPower)}*{factor:0.#}");

        var combo = _layout.Combo.Host;
        combo.KillTweens();
        combo.Sequence().Append(combo.ScaleTo(1.2f, 0.05f)).Append(combo.ScaleTo(1, 0.5f));
    }

    protected override void OnCreated() => common.ComboCount.Subscribe(UpdateText).AddTo(this);
}
