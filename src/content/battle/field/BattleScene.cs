namespace Tervalon.Content;

/// <summary>
/// The scene of its own that the scene change leads to: the battle coast and its manager, with nothing of the
/// campus around them, seen from the battle camera.
/// </summary>
public static class BattleScene
{
    public static void AddTo(Catalogue catalogue) => catalogue.AddScene(ChangeScene.BattleSceneIndex, Build);

    private static Node Build()
    {
        var scene = new Node("Battle");
        Battlefield.AddTo(scene);
        foreach (var part in (string[])["BattleCamera", "Ground"])
            scene.FindDescendant(part)!.Active = true;
        return scene;
    }
}
