namespace Brim.Data;

/// <summary>
/// A design table is missing or broken, so the game cannot start. The message names the file.
/// </summary>
public sealed class DesignTableException(string path, string fault, Exception? cause = null)
    : Exception($"The design table {path}.json is broken: {fault}", cause);
