namespace Tervalon.Platform;

/// <summary>Something that happened to the stored documents and that the player should hear of.</summary>
public enum StorageNotice
{
    /// <summary>A damaged document was set aside and its backup loaded.</summary>
    RestoredFromBackup,

    /// <summary>A damaged document was set aside, and there was no backup to load.</summary>
    StartedAfresh,

    /// <summary>A write failed. The old document is whole, and the next save tries again.</summary>
    WriteFailed,
}
