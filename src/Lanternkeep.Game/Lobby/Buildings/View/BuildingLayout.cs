/*
 * Builds the parts of a building in the town: its picture, level badge, two signs and upgrade
 * particles. ShowLook swaps the picture and then fits the click area and the signs to it, while
 * PlayUpgrade only animates. All parts stand on the host's bottom edge, which is the building's
 * ground line, so pictures of any height keep their footing.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>A building on its plot, in the pixels of the ground's painting. The host is the area that takes its clicks.</summary>
internal sealed class BuildingLayout
{
    /// <summary>
    /// BuildTown scales each building by UnitsPerPixel, so dividing by it here leaves the picture
    /// at BuildingSite.ArtScale.
    /// </summary>
    private const float ArtScale = BuildingSite.ArtScale / TownLayout.UnitsPerPixel;

    /// <summary>How far a picture's shadow reaches below its ground line.</summary>
    private const float Shadow = 22;

    /// <summary>
    /// Upper limit for the signs, so those of a tall building do not rise with its roof.
    /// </summary>
    private const float HighestSign = 185;
    private const float SignLean = 70;

    private readonly SceneObject _host;
    private readonly Image _art;
    private readonly SceneObject _signs;
    private readonly SceneObject _badge;
    private readonly ParticleEmitter _stars;
    private readonly ParticleEmitter _dust;

    public BuildingLayout(SceneObject host)
    {
        _host = host.Pivoted(Anchor.Bottom);
        Body = host.Child("Body").At(Anchor.Bottom, 0, 0);
        // Lowered by the shadow's scaled height, which puts the painted ground line, and not the
        // shadow's lower edge, on the host's foot.
        _art = Body.Picture().Pivoted(Anchor.Bottom).At(0, -Shadow * ArtScale);
        MenuAnchor = host.Child("MenuAnchor").At(Anchor.Bottom, 0, -24);

        var front = host.Child("Front").At(Anchor.Bottom, 0, 0);
        // Badge, signs and particles get a sorting order of their own, apart from the picture's.
        front.SortingOrder = TownOrder.BuildingSigns;
        _badge = front.Picture("ui/badge").At(0, -4).Sized(54).Host;
        Level = _badge.Label("", Lettering.Outlined(32)).Stretch(4);

        _signs = front.Child("Signs");
        var bobbing = _signs.Child("Bobbing");
        // The random period keeps the signs of different buildings from bobbing in step. The
        // movement is on a child, because ShowLook places the parent.
        bobbing.AnchoredMoveTo(new Vector2(0, 9), App.DecorRandom.Range(0.8f, 1.2f)).Eased(Ease.InOutSine).Looped(yoyo: true);
        Collect = Sign(bobbing, "Collect");
        Product = Collect.Face.Picture().At(0, 10).Sized(88);
        WatchAd = Sign(bobbing, "WatchAd");
        WatchAd.Face.Picture(Icons.Of(CurrencyType.Gem)).At(0, 10).Sized(66);
        WatchAd.Face.Picture("ui/icon_ad").At(38, -20).Sized(54);

        // Created before the stars, and both only play from PlayUpgrade.
        _dust = front.Particles(Dust);
        _stars = front.Particles(Stars).At(0, 70);
    }

    /// <summary>The picture, scaled about the middle of its ground line.</summary>
    public SceneObject Body { get; }

    public SceneObject MenuAnchor { get; }

    public Label Level { get; }

    public Button Collect { get; }

    public Image Product { get; }

    public Button WatchAd { get; }

    private static ParticleStyle Stars => new("fx/spark")
    {
        Burst = 22,
        Rate = 18,
        Duration = 2,
        Life = (0.6f, 1),
        Speed = (110, 330),
        Angle = (40, 140),
        Size = (26, 54),
        Drag = 1.5f,
        Spin = (-180, 180),
        Spread = new Vector2(90, 50),
        EndScale = 0.2f,
        StartColor = Palette.Paper,
        EndColor = Palette.Gold,
    };

    private static ParticleStyle Dust => new("fx/puff")
    {
        Burst = 16,
        Life = (0.45f, 0.8f),
        Speed = (80, 240),
        Angle = (0, 180),
        Size = (50, 84),
        Drag = 4,
        Spread = new Vector2(90, 6),
        EndScale = 1.4f,
        StartColor = Palette.Paper,
    };

    /// <summary>
    /// Reads the host's position to choose a side, so the building must already stand on its plot.
    /// </summary>
    public void ShowLook(BuildingLook look)
    {
        _art.Sprite = look.Sprite;
        // Returns to the sprite's own size before scaling, otherwise each new look would multiply
        // the scale of the last.
        _art.SetNativeSize();
        _art.Host.Size *= ArtScale;
        // The click area is narrower than the picture, at 85% of its width, and takes its height
        // from the look, not from the sprite.
        _host.Sized(_art.Host.Size.X * 0.85f, look.Height * ArtScale);

        // The sign leans towards the middle of the town, which keeps it on the screen and the building free for a click.
        var side = _host.Position.X > TownLayout.Ground.Center.X ? -1 : 1;
        // A building right of the centre gets its signs at -70, any other at 70. A host 150 high
        // has them at 150, one 240 high at 185.
        _signs.At(side * SignLean, MathF.Min(_host.Size.Y, HighestSign));
    }

    public void PlayUpgrade()
    {
        _dust.Play();
        _stars.Play();
        // The white-out starts at full strength and fades within 0.7 seconds.
        _art.Tween(1, 0, 0.7f, flash => _art.Flash = flash);
        // Squashed at once, so the elastic tween below has something to spring back from. Body is
        // pivoted at the ground line, so the foot stays put.
        Body.Scale = new Vector2(1.2f, 0.6f);
        Body.ScaleTo(1, 0.9f).Eased(Ease.OutElastic);
        _badge.Punch(0.6f, 0.7f);
    }

    private static Button Sign(SceneObject parent, string name)
    {
        var sign = parent.IconButton(name, "town/sign").Hidden();
        // Signs carry the same touch tag as buildings, so a press on one can be told from a press
        // elsewhere.
        sign.Layer = TouchTags.Building;
        return sign;
    }
}
