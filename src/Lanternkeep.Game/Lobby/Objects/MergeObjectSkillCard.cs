using System.Globalization;
using Lanternkeep.Game.Screens;

namespace Lanternkeep.Game.Lobby;

/// <summary>A card that a tap turns into a skill of the card's level.</summary>
public sealed class MergeObjectSkillCard(SceneObject host, MergeObjectView view, Label txtLevel, MergeObjectServices services)
    : MergeObject(host, view, services)
{
    private Action? _onSkillCardObtainTutorial;

    public override void SetSpec(SpecObjectGeneral specObjectGeneral)
    {
        base.SetSpec(specObjectGeneral);
        txtLevel.Text = specObjectGeneral.ObjectLevel.ToString(CultureInfo.InvariantCulture);
    }

    public override void Obtain()
    {
        ShowPopUp<PopUpSkillCardOpen>().SetCardInfo(GetSpecGeneralData(), this);
        _onSkillCardObtainTutorial?.Invoke();
    }

    /// <summary>Lets the tutorial hear of every tap on this card.</summary>
    public void OnTutorial(Action onSkillCardObtain) => _onSkillCardObtainTutorial = onSkillCardObtain;

    protected override void OnDespawned()
    {
        base.OnDespawned();
        _onSkillCardObtainTutorial = null;
    }
}
