namespace Tervalon.Platform;

/// <summary>A scene on its way in. It is built in one frame and comes to life in a later one.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    private readonly int _index;
    private readonly bool _replacesOthers;
    private Node? _tree;

    internal SceneLoad(int index, bool replacesOthers) => (_index, _replacesOthers) = (index, replacesOthers);

    /// <summary>While set, the built scene waits and <see cref="Progress"/> stops short of 1.</summary>
    public bool IsHeld { get; set; }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Step()
    {
        if (_tree is null)
        {
            // A scene that cannot be built is not tried again in every frame.
            IsDone = true;
            _tree = Host.Current.Options.Catalogue.BuildScene(_index);
            (IsDone, Progress) = (false, BuiltProgress);
        }
        else if (!IsHeld)
        {
            (IsDone, Progress) = (true, 1);
            if (_replacesOthers)
                Scenes.UnloadAll();
            Scenes.Open(_index, _tree);
        }
    }
}
