namespace Lanternkeep.Game.Core;

public static class TransformUtil
{
    /// <summary>Appends every descendant, each child before its own children.</summary>
    public static List<SceneObject> GetAllChildren(this SceneObject parent, List<SceneObject>? transformList = null)
    {
        transformList ??= [];
        foreach (var child in parent.Children)
        {
            transformList.Add(child);
            child.GetAllChildren(transformList);
        }
        return transformList;
    }

    /// <summary>Every descendant by its name, which must be unique.</summary>
    public static Dictionary<string, SceneObject> GetAllChildrenDictonay(this SceneObject parent) =>
        parent.GetAllChildren().ToDictionary(child => child.Name);
}
