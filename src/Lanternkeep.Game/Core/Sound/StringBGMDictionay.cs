/*
 * Maps each E_BGM value, not a string, to its clip; BGMList fills it.
 */
namespace Lanternkeep.Game.Core;

public sealed class StringBGMDictionay : SerializableDictionary<E_BGM, AudioClip>;
