/*
 * Maps each curve type to the curve that plays it.
 */
namespace Lanternkeep.Game.Lobby;

public sealed class AnimationCurveDataDict : SerializableDictionary<CurveType, Curve>;
