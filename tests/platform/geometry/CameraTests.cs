/*
 * Checks that WorldToScreen and ScreenRay undo each other and that the picture is the right way
 * round.
 */
namespace Tervalon.Platform.Tests;

public sealed class CameraTests
{
    [Fact]
    public void A_ray_through_a_points_place_on_the_screen_comes_back_to_the_point()
    {
        using var host = new TestHost();
        var camera = host.Add(new Camera { Size = 40 });
        (camera.Node.Position, camera.Node.Forward) = (new(145, 185, -200), new(-120, -185, 120));
        var point = new Vector3(40, 3, -70);

        var onScreen = camera.WorldToScreen(point);

        Assert.True(Vector3.Distance(point, camera.ScreenRay(onScreen).AtHeight(3)) < 0.01f);
        Assert.True(onScreen.X > Screen.Width / 2, "Larger x and z lie to the right.");
        // The view line meets the ground at (145 - 120, 185 - 185, -200 + 120) = (25, 0, -80),
        // which must therefore be mid-screen.
        Assert.True(Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(new(25, 0, -80))) < 0.01f);
    }
}
