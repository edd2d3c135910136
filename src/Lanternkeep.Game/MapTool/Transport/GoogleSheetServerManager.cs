using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.MapTool;

/// <summary>Talks to the spreadsheet's web application. Its address grants write access, so it is never logged.</summary>
public sealed class GoogleSheetServerManager(GameSettings settings, IWebClient web, Log log)
{
    // A spreadsheet hands back a number as a text when its cell is formatted as one.
    private static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    public bool HasAddress => settings.MapToolUrl.Length > 0;

    /// <summary>The reply, or null when the request failed or timed out.</summary>
    public Task<T?> Post<T>(string method, GoogleSheetReqPacket insertData) where T : GoogleSheetResPacket =>
        Send<T>(new WebCall(HttpMethod.Post, settings.MapToolUrl, Json: null)
        {
            Form = [new(SheetActions.Field, method), .. ConvertClassToDictionary(insertData)],
        });

    /// <inheritdoc cref="Post"/>
    public Task<T?> GetData<T>(string sheetName) where T : GoogleSheetResPacket =>
        Send<T>(new WebCall(HttpMethod.Get, $"{settings.MapToolUrl}?sheet_name={Uri.EscapeDataString(sheetName)}", Json: null));

    /// <summary>A record's values as texts, in the order declared. Nested records are flattened, and the first of a name wins.</summary>
    public static OrderedDictionary<string, string> ConvertClassToDictionary(object obj)
    {
        OrderedDictionary<string, string> fields = [];
        AddClassFields(fields, obj);
        return fields;
    }

    private static void AddClassFields(OrderedDictionary<string, string> fields, object obj)
    {
        foreach (var property in obj.GetType().GetProperties().OrderBy(property => property.MetadataToken))
        {
            var value = property.GetValue(obj);
            if (value is null or string or ValueType)
                fields.TryAdd(property.Name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
            else
                AddClassFields(fields, value);
        }
    }

    private async Task<T?> Send<T>(WebCall call) where T : GoogleSheetResPacket
    {
        var reply = await web.Send(call);
        if (reply.Error is not null)
        {
            log.Warning(reply.Error);
            return null;
        }

        try
        {
            // Read before it is logged: a body that is not ours, such as a sign-in page, may quote the address.
            var packet = JsonSerializer.Deserialize<T>(reply.Body, Json);
            log.Info($"Packet Received : {reply.Body}");
            return packet;
        }
        catch (JsonException error)
        {
            log.Warning($"The reply cannot be read: {error.Message}");
            return null;
        }
    }
}
