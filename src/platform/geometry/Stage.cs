namespace Tervalon.Platform;

/// <summary>Everything of a host's world that is live and can be seen. A renderer draws from it.</summary>
public sealed class Stage
{
    private readonly List<Camera> _cameras = [];

    /// <summary>A still mesh has been shown or hidden: see its <see cref="Component.IsLive"/> afterwards.</summary>
    public event Action<MeshView>? StillChanged;

    public Camera? Camera { get; private set; }

    public Roster<MeshView> Still { get; } = new();

    public Roster<MeshView> Moving { get; } = new();

    public Roster<Lamp> Lamps { get; } = new();

    public Roster<BlobShadow> BlobShadows { get; } = new();

    public Roster<WorldLabel> Labels { get; } = new();

    internal void Add(Camera camera)
    {
        _cameras.Add(camera);
        ChooseCamera();
    }

    internal void Remove(Camera camera)
    {
        _cameras.Remove(camera);
        ChooseCamera();
    }

    internal void Add(MeshView view)
    {
        (view.IsStill ? Still : Moving).Add(view);
        if (view.IsStill)
            StillChanged?.Invoke(view);
    }

    internal void Remove(MeshView view)
    {
        (view.IsStill ? Still : Moving).Remove(view);
        if (view.IsStill)
            StillChanged?.Invoke(view);
    }

    private void ChooseCamera() => Camera = _cameras.MaxBy(camera => camera.Priority);
}
