namespace Tervalon.Game;

/// <summary>
/// Base of the controllers of full-screen views. It sits on the node of its <see cref="View"/>.
/// </summary>
public abstract class UIViewCtrlBase : UIFEventAutoRelease
{
    protected View ctrlView => field ??= Node.Get<View>();

    public virtual void Show(UIOpenScreenParameterBase? param = null) => ctrlView.Show();

    public virtual void Hide() => ctrlView.Hide();

    /// <summary>For the views that make way for a battle.</summary>
    protected void OnShowMain(bool isShown)
    {
        if (isShown)
            Show();
        else
            Hide();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, view) in Node.AllBelow<View>().Index())
            view.Name = view == ctrlView ? Node.Name : $"{Node.Name}_{index}";
    }
}
