/*
 * Follows the shared combo count from creation on, and shows the count with its power factor, or
 * hides the host when there is no combo.
 */
using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>Cheers while bombs set each other off.</summary>
public sealed class UIFXComboTextEffect(SceneObject host, GameSceneCommonViewModel common) : Component(host)
{
    private readonly UIFXComboTextLayout _layout = new(host);

    public void UpdateText(int comboCount)
    {
        // A single explosion is no combo, so counts of 0 and 1 hide the text.
        Host.SetActive(comboCount > 1);
        if (!Host.IsActive)
            return;
        _layout.Combo.Text = Texts.Format(TextKeys.ComboCount, comboCount);
        // A bonus of 0.5 reads as a factor of 1.5.
        var factor = 1 + AttackPower.ComboBonus(comboCount);
        _layout.Power.Text = Texts.Format(TextKeys.PowerFactor, factor.ToString("0.#", LocalizingStringManager.Instance.NumberFormat));

        var combo = _layout.Combo.Host;
        // Stops the last pulse, which would otherwise pull at the same scale.
        combo.KillTweens();
        combo.Sequence().Append(combo.ScaleTo(1.2f, 0.05f)).Append(combo.ScaleTo(1, 0.5f));
    }

    protected override void OnCreated() => common.ComboCount.Subscribe(UpdateText).AddTo(this);
}
