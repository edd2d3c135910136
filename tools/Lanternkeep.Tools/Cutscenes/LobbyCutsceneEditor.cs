using Lanternkeep.Engine;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tools;

/// <summary>Packs the cutscenes that are laid out below this object.</summary>
public sealed class LobbyCutsceneEditor(SceneObject host) : Component(host)
{
    /// <summary>Writes the cutscene file into a folder and returns its path.</summary>
    public string ExportDatas(string folder)
    {
        var data = new CutSceneData([.. Host.GetAll<CutscenePageContainerEditor>().Select(cutscene => cutscene.GetData())]);
        var path = Path.Combine(folder, CutSceneData.FileName);
        AtomicFile.Replace(path, TutorialJson.Write(data));
        return path;
    }
}
