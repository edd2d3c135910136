namespace Lanternkeep.Platform;

/// <summary>The data folder cannot be used. The game words the refusal; the message is for a developer.</summary>
public sealed class FolderRefusedException(FolderRefusal refusal, Exception? cause = null)
    : Exception($"The data folder is refused: {refusal}", cause)
{
    public FolderRefusal Refusal { get; } = refusal;
}
