/*
 * Turns a FolderRefusal into a sentence for the player. In reads the packed texts and returns a
 * lookup from key to text; Of picks the key from the kind of refusal and where it lies, then fills
 * the text in. In that text {0} is the folder, {1} the place or, without one, the detail, and {2}
 * the target.
 */
using System.Globalization;
using Lanternkeep.Platform;
using static Lanternkeep.Platform.FolderRefusalKind;

namespace Lanternkeep.Game.Core;

/// <summary>Says why the data folder cannot be used, in the system's language, before the game has texts of its own.</summary>
public static class FolderRefusalText
{
    /// <param name="text">The text of a key, as <see cref="In"/> gives it.</param>
    public static string Of(FolderRefusal refusal, Func<string, string> text) => string.Format(
        CultureInfo.InvariantCulture, text(KeyOf(refusal)), refusal.Folder, refusal.Place ?? refusal.Detail, refusal.Target);

    /// <summary>The texts of the packed design data in the language of the system's locale.</summary>
    /// <exception cref="StartupException">The design data cannot be read.</exception>
    public static Func<string, string> In(string contentRoot, string locale)
    {
        // Filled once here and kept by the returned function, so later lookups do not read the
        // design data again.
        var rows = new Dictionary<string, SpecLocalization>();
        // When a key occurs twice, the first row wins and the later one is ignored without an
        // error.
        foreach (var row in new SpecDataManager(new PackedFiles(contentRoot)).SpecData.specLocalizations)
            rows.TryAdd(row.key, row);
        var language = SystemLanguage.Of(locale);
        // A key that has no row throws here, when the text is asked for, not while In runs.
        return key => LocalizingStringManager.TextOf(rows[key], language);
    }

    /// <summary>
    /// Arms are tried from the top, so one that names a Place must stand before the same kind with
    /// a discard. For example, ReadOnly without a place gives FolderReadOnly, and with a place
    /// above the folder it gives FolderAboveReadOnly.
    /// </summary>
    private static string KeyOf(FolderRefusal refusal) => (refusal.Kind, Subject(refusal)) switch
    {
        (AlreadyRunning, _) => TextKeys.FolderAlreadyRunning,
        (FileInItsPlace, _) => TextKeys.FolderFileInItsPlace,
        (FileAbove, _) => TextKeys.FolderFileAbove,
        (LinkToNothing, _) => TextKeys.FolderLinkToNothing,
        (FolderInPlaceOfFile, _) => TextKeys.FolderInPlaceOfFile,
        (DiskFull, _) => TextKeys.FolderDiskFull,
        (DiskReadOnly, _) => TextKeys.FolderDiskReadOnly,
        (PathTooLong, _) => TextKeys.FolderPathTooLong,
        (PathNotTaken, _) => TextKeys.FolderPathNotTaken,
        (NameNotText, _) => TextKeys.FolderNameNotText,
        (AnotherUsers, Place.Itself) => TextKeys.FolderOfAnotherUser,
        (AnotherUsers, Place.Inside) => TextKeys.FolderFileOfAnotherUser,
        (AnotherUsers, Place.Above) => TextKeys.FolderAboveOfAnotherUser,
        (ReadOnly, Place.Itself) => TextKeys.FolderReadOnly,
        (ReadOnly, Place.Inside) => TextKeys.FolderFileReadOnly,
        (ReadOnly, Place.Above) => TextKeys.FolderAboveReadOnly,
        (Closed, Place.Itself) => TextKeys.FolderClosed,
        (Closed, _) => TextKeys.FolderAboveClosed,
        (ReadOnlyOrAnotherUsers, Place.Itself) => TextKeys.FolderReadOnlyOrAnotherUsers,
        (ReadOnlyOrAnotherUsers, _) => TextKeys.FolderFileReadOnlyOrAnotherUsers,
        (LockDiskFailing, _) => TextKeys.FolderLockDiskFailing,
        (LockRefused, _) => TextKeys.FolderLockRefused,
        _ => TextKeys.FolderOther,
    };

    /// <summary>
    /// IsAbove counts only when a place is given; without one the refusal is about the data folder
    /// itself.
    /// </summary>
    private static Place Subject(FolderRefusal refusal) =>
        refusal.Place is null ? Place.Itself : refusal.IsAbove ? Place.Above : Place.Inside;

    private enum Place
    {
        Itself,
        Inside,
        Above,
    }
}
