namespace Tervalon.Platform;

/// <summary>The current host's open scenes, and the one that outlasts them all.</summary>
public sealed class Scenes : IFrameSystem
{
    private readonly Scene _lasting = new(-1, new Node("Lasting").BecomeRoot());
    private readonly List<Scene> _open = [];
    private readonly Roster<SceneLoad> _loads = new();

    /// <summary>The scene that is never unloaded.</summary>
    public static Scene Lasting => Own._lasting;

    /// <summary>The scene that was opened last, which takes new nodes that are given no parent.</summary>
    public static Scene Newest => Own._open is [.., var newest] ? newest : Lasting;

    /// <summary>The open scenes, oldest first, and then the lasting one.</summary>
    public static IEnumerable<Scene> All => Own._open.Append(Lasting);

    FramePhase IFrameSystem.Phase => FramePhase.Loading;

    private static Scenes Own => Host.Current.Get<Scenes>();

    public static bool IsOpen(int index) => Own._open.Exists(scene => scene.Index == index);

    /// <summary>Builds a scene and brings it to life at once, on top of the open ones.</summary>
    public static Scene Open(int index) => Open(index, Host.Current.Options.Catalogue.BuildScene(index));

    /// <summary>Begins to load a scene over the next frames, on top of the open ones or in their place.</summary>
    public static SceneLoad Load(int index, bool isHeld = false, bool replacesOthers = false)
    {
        var load = new SceneLoad(index, replacesOthers) { IsHeld = isHeld };
        Own._loads.Add(load);
        return load;
    }

    public static void Unload(int index)
    {
        if (Own._open.Find(scene => scene.Index == index) is not { } scene)
            return;

        Own._open.Remove(scene);
        scene.Root.Destroy();
    }

    /// <summary>Moves a node, with the whole tree it hangs in, to the scene that is never unloaded.</summary>
    public static void Keep(Node node)
    {
        while (node.Parent is { Parent: not null } parent)
            node = parent;
        if (node.Parent != Lasting.Root)
            node.SetParent(Lasting.Root);
    }

    /// <summary>The first live node of that name, in any scene.</summary>
    public static Node? Find(string name) =>
        All.SelectMany(scene => scene.Root.Descendants())
            .FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>The first such component on a live node, in any scene. It searches everything: keep the result.</summary>
    public static T? Find<T>()
        where T : Component =>
        All.SelectMany(scene => scene.Root.AllBelow<T>()).FirstOrDefault(found => found.Node.IsLive);

    /// <summary>The children of <paramref name="tree"/> become the scene's top nodes and come to life together.</summary>
    internal static Scene Open(int index, Node tree)
    {
        var scene = new Scene(index, tree);
        Own._open.Add(scene);
        tree.BecomeRoot();
        return scene;
    }

    internal static void UnloadAll()
    {
        while (Own._open is [.., var scene])
            Unload(scene.Index);
    }

    void IFrameSystem.Step()
    {
        foreach (var load in _loads)
        {
            if (load.IsDone)
                _loads.Remove(load);
            else
                load.Step();
        }
    }
}
