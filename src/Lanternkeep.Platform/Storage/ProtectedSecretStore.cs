/*
 * Encrypts and decrypts named secrets on the disk queue. The name picks the file and is also the
 * purpose of the encryption, so text copied to another name's file does not decrypt. Each use
 * builds the data protection services anew over the key ring on disk, which lets a later call or a
 * later start decrypt the text. A failed read is logged and gives null, while a failed write
 * throws.
 */
using System.Security.Cryptography;
using Lanternkeep.Engine;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Platform;

/// <summary>Keeps each secret encrypted in a file of its own, under a key ring that only the owner can read.</summary>
internal sealed class ProtectedSecretStore(DataFolder folder, DiskQueue disk, Log log) : ISecretStore
{
    private const string KeyRingFolder = "keys";

    public Task<string?> Read(string name) => disk.Run(() =>
    {
        try
        {
            return File.Exists(PathOf(name))
                ? WithProtector(name, protector => protector.Unprotect(File.ReadAllText(PathOf(name))))
                : null;
        }
        catch (Exception error) when (IsStorageError(error))
        {
            log.Warning($"The stored {name} cannot be read: {error.Message}");
            return null;
        }
    });

    public Task Write(string name, string secret) => disk.Run(() =>
    {
        try
        {
            PrivateFiles.Replace(PathOf(name), WithProtector(name, protector => protector.Protect(secret)));
        }
        catch (Exception error) when (IsStorageError(error))
        {
            throw new ServiceException($"{name} cannot be stored: {error.Message}", error);
        }
    });

    private static bool IsStorageError(Exception error) => error is CryptographicException || PrivateFiles.IsFileError(error);

    private string PathOf(string name) => folder.PathOf(name + ".secret");

    // Built on demand: it is slow to set up, and most starts never need a secret.
    private string WithProtector(string purpose, Func<IDataProtector, string> use)
    {
        var services = new ServiceCollection();
        // The application name is part of what the encryption is bound to: under another one,
        // secrets already stored would no longer decrypt.
        var protection = services.AddDataProtection()
            .SetApplicationName("Lanternkeep")
            .PersistKeysToFileSystem(PrivateFiles.CreateFolder(folder.PathOf(KeyRingFolder)));
        // CreateFolder sets no file mode on Windows, so the keys themselves are encrypted there
        // for the user's account.
        if (OperatingSystem.IsWindows())
            protection.ProtectKeysWithDpapi();

        using var provider = services.BuildServiceProvider();
        return use(provider.GetDataProtector(purpose));
    }
}
