namespace Tervalon.Game;

public sealed partial class CameraCtrl
{
    /// <summary>How high on the screen a focused point lands.</summary>
    public enum FocusPos
    {
        UP,
        Center,
        Down,
    }
}
