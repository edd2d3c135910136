/*
 * Draws ids of the asked length from 62 letters and digits; SqliteDocumentStore uses it for
 * documents without one.
 */
using System.Security.Cryptography;

namespace Lanternkeep.Platform;

internal static class RandomId
{
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Create(int length) => RandomNumberGenerator.GetString(LettersAndDigits, length);
}
