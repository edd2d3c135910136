namespace Lanternkeep.Game.Screens;

/// <summary>A small cell with a merge object's picture and an amount. It sizes its own object.</summary>
public sealed class UIItemFrame : Component
{
    public const float CellSize = 136;

    private readonly SpecObjectGeneralDataContainer _objects;

    public UIItemFrame(SceneObject host, SpecObjectGeneralDataContainer objects) : base(host)
    {
        _objects = objects;
        host.Sized(CellSize).Picture("ui/panel_plain").Stretch().BorderScale = 0.7f;
        IconItem = host.Picture().At(0, 4);
        TxtAmount = host.Label("", Lettering.Outlined(40).OneLine().Right()).At(Anchor.Bottom, 0, 28).Sized(112, 50);
    }

    public Image IconItem { get; }

    public Label TxtAmount { get; }

    /// <summary>The room for the picture. A larger one is shrunk to fit; a smaller one keeps its size.</summary>
    public Vector2 FrameSize { get; set; } = new(112);

    /// <param name="spriteID">An object's id, or the id of a chain of skill cards, which share one picture.</param>
    public void SetData(int spriteID, int itemAmount)
    {
        var pictureID = _objects.GetDataByObjectID(spriteID) is { IsSkillCard: true } card ? card.ChainID : spriteID;
        TxtAmount.Text = itemAmount.ToMoneyString();
        IconItem.Sprite = GlobalSpriteAtlasInstaller.Instance.GetSprite(SpriteType.MergeObjects, $"{pictureID}");
        IconItem.SetNativeSize();

        var fit = FrameSize / IconItem.Host.Size;
        IconItem.Scaled(MathF.Min(MathF.Min(fit.X, fit.Y), 1));
    }
}
