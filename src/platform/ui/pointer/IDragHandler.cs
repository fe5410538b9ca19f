namespace Tervalon.Platform;

/// <summary>
/// A component that can take a drag which began on its node or below it. A drag that is taken is no click.
/// </summary>
public interface IDragHandler
{
    /// <summary>Returns whether to take the drag; one that is refused is offered further up.</summary>
    bool OnBeginDrag(Finger finger);

    void OnDrag(Finger finger);

    void OnEndDrag(Finger finger) { }
}
