/*
 * Holds the cover and the face of a card in one object, of which one side is active at a time, and
 * the glow goes with the face. SetData has to precede TurnOver, because the face and the colour of
 * the glow and sparks come from the skill. Shake and TurnOver animate the card, and LayFaceDown
 * brings it back to its starting state.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The two sides of a drawn card, and its turn from one to the other.</summary>
internal sealed class SkillCardLayout
{
    private const float HalfTurnSeconds = 0.12f;

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 22,
        Speed = (350, 850),
        Size = (30, 70),
        Life = (0.5f, 0.9f),
        Spin = (-200, 200),
        Spread = new Vector2(80, 120),
        Drag = 3.5f,
        EndScale = 0.3f,
    };

    /// <summary>
    /// Parent of both sides and the object that is shaken and scaled. The glow and the sparks hang
    /// on the host instead, so they keep their size while the card narrows.
    /// </summary>
    private readonly SceneObject _card;
    private readonly Image _glow;
    private readonly Image _cover;
    private readonly Image _face;
    private readonly SkillTile _tile;
    private readonly ParticleEmitter _starParticle;

    public SkillCardLayout(SceneObject host)
    {
        _glow = host.Sized(300, 420).Picture("ui/glow").Sized(640).Hidden();
        BtnMain = host.BareButton("Card").Stretch();
        _card = BtnMain.Face.Child("Sides").Stretch();
        _face = _card.Picture("skills/card_face").Hidden();
        _tile = new SkillTile(_face.Host);
        _tile.Host.At(0, 8).Scaled(1.2f);
        _tile.Name.At(Anchor.Bottom, 0, 28).Sized(180, 72);
        _cover = _card.Picture("skills/card_back");
        _starParticle = host.Particles(Sparks);
    }

    public Button BtnMain { get; }

    public void SetData(SpecSkillGeneral skill)
    {
        _tile.SetData(skill);
        // Rank 1 gives a faint lilac and rank 2 blue; every other value, 3 included, gives gold.
        _starParticle.Color = _glow.Color = skill.rank switch
        {
            1 => Palette.Lilac.WithAlpha(0.6f),
            2 => Palette.Blue,
            _ => Palette.Gold,
        };
    }

    public void LayFaceDown()
    {
        // Comes first, or a turn still under way would go on scaling the card and could show the
        // face again after the reset.
        _card.KillTweens();
        _card.Scaled(1);
        _cover.Flash = 0;
        ShowSide(isFaceUp: false);
    }

    public void Shake(float seconds)
    {
        _card.Shake(strength: 20 + 50 * App.DecorRandom.Value, seconds);
        _card.Tween(0, 0.7f, seconds, flash => _cover.Flash = flash).Eased(Ease.InCubic);
    }

    /// <summary>
    /// The card narrows to no width in 0.12 s, swaps its sides while nothing of it can be seen, and
    /// widens again in 0.24 s. The flash on the face lasts 0.36 s, so it outlives the widening.
    /// </summary>
    public void TurnOver() => _card.Sequence()
        .Append(_card.ScaleTo(new Vector2(0, 1.12f), HalfTurnSeconds).Eased(Ease.InQuad))
        .Call(() =>
        {
            ShowSide(isFaceUp: true);
            _starParticle.Play();
        })
        .Append(_card.ScaleTo(1, 2 * HalfTurnSeconds).Eased(Ease.OutBack))
        .Join(_card.Tween(1, 0, 3 * HalfTurnSeconds, flash => _face.Flash = flash));

    private void ShowSide(bool isFaceUp)
    {
        _cover.Host.SetActive(!isFaceUp);
        _face.Host.SetActive(isFaceUp);
        _glow.Host.SetActive(isFaceUp);
    }
}
