namespace Tervalon.Game;

// Requests to the campus camera.
public static partial class EventManager
{
    /// <summary>Glide to a point, placing it so on the screen, and zoom in if true.</summary>
    public static FEvent<Vector3, CameraCtrl.FocusPos, bool> OnCameraFocus =>
        Named<FEvent<Vector3, CameraCtrl.FocusPos, bool>>();

    public static FEvent<Node> OnCameraStartFollow => Named<FEvent<Node>>();
    public static FEvent OnCameraEndFollow => Named<FEvent>();

    /// <summary>Remember the zoom, for <see cref="OnCameraRecover"/> to return to.</summary>
    public static FEvent OnCameraSavePre => Named<FEvent>();

    public static FEvent OnCameraRecover => Named<FEvent>();

    /// <summary>The camera moved.</summary>
    public static FEvent OnMoveCamera => Named<FEvent>();
}
