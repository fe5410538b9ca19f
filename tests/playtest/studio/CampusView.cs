namespace Tervalon.Playtest;

/// <summary>Points a camera at things from the angle at which the campus is seen.</summary>
public static class CampusView
{
    public static readonly Vector3 Direction = new(-120, -185, 120);

    /// <param name="zoom">Half the height of the view, in world units.</param>
    public static Camera Aim(this Camera camera, Vector3 point, float zoom)
    {
        camera.Node.Forward = Direction;
        camera.Node.Position = point - Direction;
        camera.Size = zoom;
        return camera;
    }
}
