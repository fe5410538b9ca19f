namespace Tervalon.Platform;

/// <summary>A named screen or group of controls.</summary>
public sealed class View : Pane
{
    /// <summary>The name by which it is found; its node's, unless it is given another.</summary>
    public string Name
    {
        get => field ?? Node.Name;
        set;
    }

    public bool StartsShown { get; init; }

    public override bool TakesInput => IsOpen;

    public static View? Find(string name) =>
        Interface.Current.Panes.OfType<View>().FirstOrDefault(view => view.Name == name);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (StartsShown)
            Show(instantly: true);
    }
}
