namespace Tervalon.Platform;

/// <summary>
/// A component that hears the pointer. Events go to the nearest node, from the widget that caught them
/// upwards, that has any such component, and there to all of them.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(Finger finger) { }

    /// <summary>The press has ended, by release or because it became a drag.</summary>
    void OnPointerUp(Finger finger) { }

    /// <summary>The finger was released over the node it came down on.</summary>
    void OnPointerClick(Finger finger) { }

    /// <summary>The node has become <see cref="Interface.Selected"/>.</summary>
    void OnSelect() { }

    /// <summary>Called in every frame in which the node is the selected one.</summary>
    void OnUpdateSelected() { }
}
