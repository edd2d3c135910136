namespace Lanternkeep.Game.Core;

// Why the data folder cannot be used, in the box before the window. {0}: the data folder; {1}: the file or folder in the
// way; {2}: where a link points.
public static partial class TextKeys
{
    public const string FolderAlreadyRunning = "500240";
    public const string FolderFileInItsPlace = "500241";
    public const string FolderFileAbove = "500242";
    public const string FolderLinkToNothing = "500243";
    public const string FolderInPlaceOfFile = "500244";
    public const string FolderDiskFull = "500245";
    public const string FolderDiskReadOnly = "500246";
    public const string FolderPathTooLong = "500247";
    public const string FolderPathNotTaken = "500248";
    public const string FolderNameNotText = "500249";
    public const string FolderOfAnotherUser = "500250";
    public const string FolderReadOnly = "500251";
    public const string FolderClosed = "500252";
    public const string FolderFileOfAnotherUser = "500253";
    public const string FolderFileReadOnly = "500254";
    public const string FolderAboveOfAnotherUser = "500255";
    public const string FolderAboveReadOnly = "500256";
    public const string FolderAboveClosed = "500257";
    public const string FolderReadOnlyOrAnotherUsers = "500258";
    public const string FolderFileReadOnlyOrAnotherUsers = "500259";
    public const string FolderLockDiskFailing = "500260";
    public const string FolderLockRefused = "500261";
    public const string FolderOther = "500262"; // {1}: what the system said
}
