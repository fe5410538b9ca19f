namespace Tervalon.Game;

/// <summary>
/// Base of the controllers of slide-in drawers. It sits on the node of its <see cref="Drawer"/>.
/// </summary>
public abstract class UIDrawerCtrlBase : UIFEventAutoRelease
{
    /// <summary>A touch beside the drawer closes it.</summary>
    public bool IsOverlayClose { get; init; }

    protected Drawer ctrlView => field ??= Node.Get<Drawer>();

    public virtual void Show(bool instantAction) => ctrlView.Show(instantAction);

    public virtual void Hide(bool instantAction) => ctrlView.Hide(instantAction);

    protected override void OnFirstFrame() => ctrlView.Name = Node.Name;

    protected override void OnFrame()
    {
        if (ctrlView.IsVisible && IsOverlayClose && ctrlView.IsOverlayTouched)
            Hide(false);
    }
}
