using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Player;

/// <summary>For each store product, the times it was bought: UTC ticks joined by commas, oldest first.</summary>
[JsonConverter(typeof(TwoListJsonConverter<PurchaseHistoryDictionary, string, string>))]
public sealed class PurchaseHistoryDictionary : SerializableDictionary<string, string>;
