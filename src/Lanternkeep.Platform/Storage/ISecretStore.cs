namespace Lanternkeep.Platform;

/// <summary>Credentials, encrypted at rest.</summary>
public interface ISecretStore
{
    /// <summary>The secret, or null when it was never stored or can no longer be decrypted.</summary>
    Task<string?> Read(string name);

    /// <exception cref="ServiceException">The secret could not be stored.</exception>
    Task Write(string name, string secret);
}
