namespace Lanternkeep.Engine;

/// <summary>A scene object, or something that sits on one.</summary>
public interface IPlaceable
{
    SceneObject Host { get; }
}
