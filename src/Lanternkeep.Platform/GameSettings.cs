using Lanternkeep.Engine;
using Microsoft.Extensions.Configuration;

namespace Lanternkeep.Platform;

/// <summary>The addresses and keys of a deployment. All are empty by default, and none may be written to a log.</summary>
public sealed class GameSettings
{
    /// <summary>The setting "Backend:Url" is the variable LANTERNKEEP_Backend__Url, and so on.</summary>
    public const string EnvironmentPrefix = "LANTERNKEEP_";

    /// <summary>
    /// What follows the at sign in every account's sign-in e-mail. Accounts only sign in under the one they were made with.
    /// </summary>
    public string SignInEmailDomain { get; init; } = "";

    public string AdsSdkKey { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public string TeamChatWebhookUrl { get; init; } = "";

    public string LegacyTeamChatWebhookUrl { get; init; } = "";

    /// <summary>Diagnostics go to the team chat only from a device whose id is listed here, or whose model is.</summary>
    public IReadOnlyList<string> DeveloperDeviceIds { get; init; } = [];

    public IReadOnlyList<string> DeveloperDeviceModels { get; init; } = [];

    public string BackendUrl { get; init; } = "";

    /// <summary>The support form that the options open in the browser.</summary>
    public string SupportUrl { get; init; } = "";

    /// <summary>The spreadsheet web application through which the level editor reads and stores levels.</summary>
    public string MapToolUrl { get; init; } = "";

    /// <summary>Reads the JSON file, if one is named, and then the environment, which wins.</summary>
    /// <exception cref="StartupException">The file is missing or unreadable.</exception>
    public static GameSettings Load(string? file = null)
    {
        var values = Read(file);
        return new GameSettings
        {
            SignInEmailDomain = Text("SignIn:EmailDomain"),
            AdsSdkKey = Text("Ads:SdkKey"),
            RewardedAdUnitId = Text("Ads:RewardedUnitId"),
            TeamChatWebhookUrl = Text("TeamChat:WebhookUrl"),
            LegacyTeamChatWebhookUrl = Text("TeamChat:LegacyWebhookUrl"),
            DeveloperDeviceIds = List("TeamChat:DeveloperDeviceIds"),
            DeveloperDeviceModels = List("TeamChat:DeveloperDeviceModels"),
            BackendUrl = Text("Backend:Url").TrimEnd('/'),
            SupportUrl = Text("Support:Url"),
            MapToolUrl = Text("GoogleServerSettings:url"),
        };

        string Text(string key) => values[key]?.Trim() ?? "";

        // A list is a JSON array or, more handily in a variable, one text with commas.
        string[] List(string key) => Text(key) is { Length: > 0 } joined
            ? joined.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            : [.. values.GetSection(key).GetChildren().Select(item => item.Value).OfType<string>()];
    }

    private static IConfigurationRoot Read(string? file)
    {
        try
        {
            using var json = file is null ? null : File.OpenRead(file);
            var sources = new ConfigurationBuilder();
            if (json is not null)
                sources.AddJsonStream(json);
            return sources.AddEnvironmentVariables(EnvironmentPrefix).Build();
        }
        catch (Exception error) when (PrivateFiles.IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"The settings file '{file}' cannot be read: {error.Message}");
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FormatException)
        {
            // The parser's own message would quote the file, which holds keys.
            throw new StartupException($"The settings file '{file}' is not a valid JSON object.");
        }
    }
}
