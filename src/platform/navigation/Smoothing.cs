namespace Tervalon.Platform;

/// <summary>How hard a searched path is straightened along lines of sight.</summary>
public enum Smoothing
{
    /// <summary>The path runs from cell to cell.</summary>
    None,

    /// <summary>Short cuts are tried between the bends of the path.</summary>
    Quick,

    /// <summary>Short cuts may also begin and end along its straight stretches.</summary>
    Fine,
}
