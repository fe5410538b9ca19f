namespace Tervalon.Game;

/// <summary>The handle of one subscription to an event.</summary>
public interface IRelease
{
    /// <summary>Removes every occurrence of the handler from its event.</summary>
    void Release();
}
