using System.Globalization;
using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>A free-form setting. Each option that the game reads holds a whole number of seconds.</summary>
public sealed class SpecOptions
{
    public int id { get; set; }
    public string key { get; set; } = "";
    public string value { get; set; } = "";

    /// <summary>The value as seconds: digits alone, so never below 0. Null when it is not.</summary>
    [JsonIgnore]
    public int? Seconds => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) ? seconds : null;
}
