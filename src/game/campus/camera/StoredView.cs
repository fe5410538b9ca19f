namespace Tervalon.Game;

/// <summary>
/// The place and zoom of the current map's camera, carried from one run to the next in the settings.
/// </summary>
public static class StoredView
{
    private static string XKey => $"CameraX-{Global.curMapID}";
    private static string ZKey => $"CameraZ-{Global.curMapID}";
    private static string ZoomKey => $"CameraZoom-{Global.curMapID}";

    public static void Save(Camera camera)
    {
        Settings.SetFloat(XKey, camera.Node.Position.X);
        Settings.SetFloat(ZKey, camera.Node.Position.Z);
        Settings.SetFloat(ZoomKey, camera.Size);
    }

    /// <summary>Puts the camera where it was left. What was never stored stays as it is.</summary>
    public static void Restore(Camera camera)
    {
        var position = camera.Node.Position;
        camera.Node.Position = new(
            Settings.GetFloat(XKey, position.X),
            position.Y,
            Settings.GetFloat(ZKey, position.Z)
        );
        camera.Size = Settings.GetFloat(ZoomKey, camera.Size);
    }
}
