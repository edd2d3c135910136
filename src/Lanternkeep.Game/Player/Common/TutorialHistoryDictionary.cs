using System.Text.Json.Serialization;
using Lanternkeep.Game.Core;

namespace Lanternkeep.Game.Player;

/// <summary>Whether each tutorial step is done.</summary>
[JsonConverter(typeof(TwoListJsonConverter<TutorialHistoryDictionary, TutorialType, bool>))]
public sealed class TutorialHistoryDictionary : SerializableDictionary<TutorialType, bool>;
