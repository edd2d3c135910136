/*
 * Fixes the dictionary's types: clip names to attack times.
 */
namespace Lanternkeep.Game.Battle;

public sealed class StringFloatDict : SerializableDictionary<string, float>;
