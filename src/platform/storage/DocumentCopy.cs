namespace Tervalon.Platform;

/// <summary>One of the two copies that are kept of a stored document.</summary>
public enum DocumentCopy
{
    Current,
    Backup,
}
