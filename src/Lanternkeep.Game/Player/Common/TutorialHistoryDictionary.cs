using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Player;

/// <summary>Whether each tutorial step is done.</summary>
[JsonConverter(typeof(TwoListJsonConverter<TutorialHistoryDictionary, TutorialType, bool>))]
public sealed class TutorialHistoryDictionary : SerializableDictionary<TutorialType, bool>;
