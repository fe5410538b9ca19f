namespace Tervalon.Platform;

/// <summary>Another running game holds the data folder. The message is fit to show to the player.</summary>
public sealed class DataFolderInUseException(string path, Exception cause)
    : Exception($"The data folder {path} is in use by another running copy.", cause);
