namespace Tervalon.Platform;

/// <summary>
/// Another running game holds the data folder, or may: its lock cannot be taken. The message is fit to show to the
/// player.
/// </summary>
public sealed class DataFolderInUseException(string message, Exception cause) : Exception(message, cause);
