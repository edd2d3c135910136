/*
 * Builds a pool row from a button that shows the monster, a selection frame and a group of inputs.
 * The row's component listens to the button, switches the frame and the group on or off, and reads
 * the weight and the boss flag through the exposed parts.
 */
namespace Lanternkeep.Game.MapTool;

/// <summary>A row of the monster pool.</summary>
internal sealed class PoolRowLayout
{
    public const int Columns = 4;
    public static readonly Vector2 Pitch = new(361, 120);

    public PoolRowLayout(SceneObject host, SpecMonsterGeneral monster)
    {
        Row = host.Sized(Pitch.X, Pitch.Y).Add<Button>();
        Row.PressedScale = 1;
        Row.Face.MonsterCard(monster);
        var info = MapToolGlobalDependencyManager.GetEnemyInfo(monster.monsterID, monster);
        Row.Face.Label(info, Lettering.Outlined(21)).Sized(150, 54).At(0, 26);

        var frame = host.Picture("ui/outline").Stretch();
        (frame.Color, frame.BorderScale) = (MapToolWidgets.SelectedColor, 0.6f);
        SelectedFrame = frame.Host;

        // Weight and boss share this parent, so that a placeholder's row can hide both in one
        // call.
        Inputs = host.Child("Inputs").Stretch();
        Weight = new WeightInput(Inputs.WeightField().Sized(130, 50).At(0, -28));
        Boss = Inputs.Child("Boss").Sized(90, 104).At(Anchor.Right, -54, 0).Add<Toggle>();
        Boss.Face.Label("Boss", Lettering.Outlined(24)).Sized(84, 34).At(0, 26);
        Boss.CheckBox().At(0, -24);
    }

    public Button Row { get; }
    public SceneObject SelectedFrame { get; }
    public SceneObject Inputs { get; }
    public WeightInput Weight { get; }
    public Toggle Boss { get; }
}
