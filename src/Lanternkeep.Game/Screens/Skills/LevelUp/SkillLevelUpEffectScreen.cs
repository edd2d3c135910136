/*
 * Applies a level-up to the player's skills, then plays it out and opens the result popup. Show
 * changes the data without waiting for the animation, so the outcome does not depend on it
 * finishing. PlayEffect flies copies of the fed cards to the centre, and when the popup starts to
 * close the copies are cleared and OnUpgradeComplete is raised.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>Carries out a level-up at once, then shows the fed cards flying into the skill.</summary>
public sealed class SkillLevelUpEffectScreen : Component
{
    private const float FlightReach = 1000;
    private const float FlightDelay = 0.2f;
    private const float FlightSeconds = 0.8f;

    private static readonly ParticleStyle Burst = new("fx/spark")
    {
        Burst = 60,
        Speed = (900, 2200),
        Size = (50, 120),
        Life = (0.7f, 1.3f),
        Spin = (-200, 200),
        Drag = 2,
        EndScale = 0.3f,
        StartColor = Palette.Gold,
    };

    private readonly UserSkillDataContainer _skills;
    private readonly SceneObject _cards;
    private readonly ParticleEmitter _mergeParticle;

    public SkillLevelUpEffectScreen(SceneObject host, UserSkillDataContainer skills) : base(host)
    {
        _skills = skills;
        SkillPages.Stage(host, y: 0);
        host.Picture("ui/glow").Tinted(Palette.Gold).Sized(800);
        _cards = host.Child("Cards");
        _mergeParticle = host.Particles(Burst);
    }

    /// <summary>The result popup has started to close.</summary>
    public event Action? OnUpgradeComplete;

    /// <param name="exp">The experience left within the new level.</param>
    public void Show(
        UserSkillData target, SpecSkillGeneral origin, SpecSkillGeneral applied, IReadOnlyList<UISkillLevelUpItem> selItems, int exp)
    {
        Host.SetActive(true);
        target.exp = exp;
        _skills.UpgradeSkill(target.uniqueID, applied.skillID);
        // Runs up to its first wait before returning, so the copies are made from the fed items
        // before the loop below removes their skills.
        PlayEffect(origin, applied, selItems).Forget();
        // Reverse takes in the whole list before it yields the first item, so a removal that
        // changed the list would not upset the loop.
        foreach (var item in selItems.Reverse())
            _skills.RemoveSkill(item.GetUserSkillData().uniqueID);
    }

    private async Task PlayEffect(SpecSkillGeneral origin, SpecSkillGeneral applied, IReadOnlyList<UISkillLevelUpItem> fodder)
    {
        SoundManager.Instance.PlaySFX(E_SFX.SkillOpen);
        foreach (var item in fodder)
        {
            // Each copy starts 1000 to the side at a random height from -1000 to 1000; a Y of 0.5
            // gives 500.
            var copy = Card(item.GetSpecSkillGeneral()).At(FlightReach, FlightReach * App.DecorRandom.InsideUnitCircle().Y);
            _ = copy.LocalMoveTo(Vector2.Zero, FlightSeconds).Delayed(FlightDelay).Eased(Ease.InSine);
        }

        _ = Card(origin).ScaleTo(2, FlightSeconds).Eased(Ease.OutBack);
        // 0.2 + 0.8 = 1 second, the moment the copies arrive, so the burst meets them.
        await Delay(FlightDelay + FlightSeconds);

        _mergeParticle.Play();
        PopUpManager.Show<PopUpSkillLevelUpResult>(PopUpNames.SkillLevelUpResult, OnResultClosing).SetData(origin, applied);
    }

    /// <summary>
    /// Makes a card for display from the skill's row alone, with no owned skill behind it.
    /// </summary>
    private SceneObject Card(SpecSkillGeneral skill)
    {
        var card = _cards.Child("Card").Add<UISkillLevelUpItem>();
        card.SetData(skill);
        return card.Host;
    }

    private void OnResultClosing()
    {
        // Removes the flown copies and the enlarged card, or they would still be there at the next
        // level-up.
        _cards.DestroyChildren();
        OnUpgradeComplete?.Invoke();
    }
}
