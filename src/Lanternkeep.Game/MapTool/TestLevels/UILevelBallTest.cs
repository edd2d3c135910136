namespace Lanternkeep.Game.MapTool;

/// <summary>The button of one level in the list of test levels.</summary>
public sealed class UILevelBallTest(SceneObject host, LevelData levelData) : Component(host)
{
    public event Action<LevelData>? OnClickEvent;

    public int Level => levelData.level;

    protected override void OnCreated() => TestLevelsLayout.Ball(Host, Level).Clicked += () => OnClickEvent?.Invoke(levelData);
}
