using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Lanternkeep.Platform;

/// <summary>The computer and the build that the game runs as.</summary>
/// <param name="Locale">The user's language as the system names it, such as "de" or "zh_TW.UTF-8".</param>
public sealed record DeviceInfo(string UniqueId, string Model, string OperatingSystem, string Locale, string AppVersion)
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static DeviceInfo Detect() => new(
        UniqueId: Fingerprint($"Lanternkeep/{Environment.MachineName}/{Environment.UserName}"),
        Model: $"Desktop {RuntimeInformation.RuntimeIdentifier}",
        OperatingSystem: RuntimeInformation.OSDescription,
        Locale: LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            ?? CultureInfo.CurrentUICulture.Name,
        AppVersion: typeof(DeviceInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? "");

    private static string Fingerprint(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);
}
