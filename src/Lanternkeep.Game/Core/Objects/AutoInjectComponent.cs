using System.Reflection;

namespace Lanternkeep.Game.Core;

/// <summary>A tool for building scenes: fills a component's private fields from the descendants that bear their names.</summary>
public sealed class AutoInjectComponent(SceneObject host, Component targetObject) : Component(host)
{
    public void Inject()
    {
        var descendants = Host.GetAllChildren();
        foreach (var field in targetObject.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (descendants.Find(each => each.Name == field.Name) is { } match)
                field.SetValue(targetObject, match.Components.FirstOrDefault(field.FieldType.IsInstanceOfType));
        }
    }

    protected override void OnCreated() => Remove();
}
