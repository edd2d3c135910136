using Lanternkeep.Engine;
using Lanternkeep.Game.Player;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tools;

/// <summary>One step's cutscene: the pages below this object, in order.</summary>
public sealed class CutscenePageContainerEditor(SceneObject host, TutorialType tutorialType) : Component(host)
{
    public CutScenePageDataContainer GetData() =>
        new(tutorialType, [.. Host.GetAll<CutscenePageEditor>().Select(page => page.GetData())]);
}
