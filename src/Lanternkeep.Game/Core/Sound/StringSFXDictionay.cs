/*
 * Maps each E_SFX value, not a string, to its clip; SFXList fills it.
 */
namespace Lanternkeep.Game.Core;

public sealed class StringSFXDictionay : SerializableDictionary<E_SFX, AudioClip>;
