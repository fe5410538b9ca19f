namespace Guide;

/// <summary>Finds the objects of the open scenes that the guide table names by their path.</summary>
public static class SceneObjects
{
    /// <summary>The live object at a path from the root of any open scene, such as "Campus/Grounds/Gate".</summary>
    public static Node? Find(string path)
    {
        if (path.Length == 0)
            return null;
        foreach (var scene in Scenes.All)
        {
            if (scene.Root.Find(path) is { IsLive: true } found)
                return found;
        }
        return null;
    }
}
