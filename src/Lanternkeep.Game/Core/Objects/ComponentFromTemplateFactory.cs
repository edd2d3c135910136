namespace Lanternkeep.Game.Core;

/// <summary>Makes new, inactive objects from a template.</summary>
public sealed class ComponentFromTemplateFactory<T>(ObjectTemplate template, SceneObject parent) where T : Component
{
    /// <param name="name">The object's name; by default that of its component.</param>
    public T Create(string name = "")
    {
        var component = (T)template(parent.Child(name, active: false));
        return component.Host.Name.Length == 0 ? component.Named(component.GetType().Name) : component;
    }
}
