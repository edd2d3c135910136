namespace Lanternkeep.Game.Lobby;

/// <summary>For each kind of merge object, what builds one.</summary>
public sealed class MergeObjectTemplateDict : SerializableDictionary<MergeObjectTemplateType, ObjectTemplate>;
