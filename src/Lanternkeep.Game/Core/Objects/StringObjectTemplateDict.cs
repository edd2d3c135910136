namespace Lanternkeep.Game.Core;

public sealed class StringObjectTemplateDict : SerializableDictionary<string, ObjectTemplate>
{
    /// <summary>The template of a name, which must exist.</summary>
    public ObjectTemplate Require(string name) => this.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"you have no prefab {name}");
}
