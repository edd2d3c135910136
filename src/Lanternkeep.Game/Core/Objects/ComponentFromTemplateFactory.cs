namespace Lanternkeep.Game.Core;

/// <summary>Makes new, inactive objects from a template.</summary>
public sealed class ComponentFromTemplateFactory<T>(ObjectTemplate template, SceneObject parent) where T : Component
{
    public T Create()
    {
        var component = (T)template(parent.Child("", active: false));
        return component.Host.Name.Length == 0 ? component.Named(component.GetType().Name) : component;
    }
}
