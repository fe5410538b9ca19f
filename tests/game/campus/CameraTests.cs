/*
 * Drives the camera with the wheel, drags and broadcast events in a booted game, and checks it by
 * projecting points between the world and the screen. A second of play follows a turn of the
 * wheel, so that the zoom has settled before anything is measured.
 */
namespace Tervalon.Game.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 950)]
    [InlineData(2100, 900)]
    public void Dragging_and_the_wheel_keep_the_view_inside_the_area(int width, int height)
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial,
            adjust: options => options with { ScreenSize = new(width, height) }
        );
        var (middle, control) = (Screen.Size / 2, CameraCtrl.Instance);

        // Turning by -40 must leave the view at size 100, and 40 from there at size 20, so the
        // drags are tried both zoomed out and zoomed in.
        foreach (var (notches, size) in new[] { (-40, 100), (40, 20) })
        {
            game.TurnWheel(middle, notches);
            game.Run(1);
            Assert.Equal(size, game.Camera.Size, tolerance: 0.1f);
            foreach (var way in new Vector2[] { new(1, 0), new(0, 1), new(-1, -1), new(1, -1) })
            {
                // A drag covers 0.4 of the screen, 512 of 1280 pixels, so from the middle it still
                // ends on the screen. Sideways, 25 of them add up to ten screen widths.
                for (var i = 0; i < 25; i++)
                    game.Drag(middle, middle + way * Screen.Size * 0.4f);
                game.Run(1);
                var (view, area) = (control.GroundInView, control.CurrentArea.Grown(0.5f));
                Assert.True(
                    area.Contains(view.Min) && area.Contains(view.Max),
                    $"{view} is not within {area}"
                );
            }
        }
    }

    [Fact]
    public void A_drag_stays_where_it_was_left_and_comes_back_after_a_restart()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var (from, to) = (Screen.Size / 2, Screen.Size / 2 + new Vector2(-60, -120));
        game.TurnWheel(from, 2);
        game.Run(1);
        // The ground point under the pointer at the start; after the drag it must lie within 15
        // pixels of where the pointer ended.
        var held = game.Camera.ScreenRay(from).AtHeight(0);

        game.Drag(from, to);
        game.Run(1);
        Assert.True(Vector2.Distance(to, game.Camera.WorldToScreen(held)) < 15);

        var view = (game.Camera.Node.Position, game.Camera.Size);
        game.Restart();
        Assert.Equal(view, (game.Camera.Node.Position, game.Camera.Size));
    }

    [Theory]
    [InlineData(CameraCtrl.FocusPos.UP, 0.7f)]
    [InlineData(CameraCtrl.FocusPos.Down, 0.25f)]
    public void A_focus_lands_at_its_height_and_recovering_restores_only_the_zoom(
        CameraCtrl.FocusPos at,
        float height
    )
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var (point, size) = (new Vector3(10, 8, -20), game.Camera.Size);

        // Has to precede the focus, since the size to be restored is the one in force now, before
        // the zoom to 20.
        EventManager.OnCameraSavePre.BroadCastEvent();
        game.Focus(point, at, isZoom: true);
        Assert.True(
            Vector2.Distance(new(0.5f, height), game.Camera.WorldToViewport(point).AsVector2()) < 0.01f
        );
        Assert.Equal(20, game.Camera.Size, tolerance: 0.1f);

        var position = game.Camera.Node.Position;
        EventManager.OnCameraRecover.BroadCastEvent();
        game.Run(1);
        Assert.Equal(size, game.Camera.Size, tolerance: 0.1f);
        Assert.True(Vector3.Distance(position, game.Camera.Node.Position) < 0.2f);
    }

    [Fact]
    public void A_follow_holds_the_drag_until_its_target_is_gone()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var target = game.Root.AddChild("Walker", new(40, 0, 30));

        EventManager.OnCameraStartFollow.BroadCastEvent(target);
        game.Run(2);
        // The drag spans a sixth of the screen, far more than the 5 pixels allowed below, so one
        // that got through would show.
        game.Drag(Screen.Size / 2, Screen.Size / 3);
        Assert.True(Vector2.Distance(Screen.Size / 2, game.Camera.WorldToScreen(target.Position)) < 5);

        // No event ends the follow here; the loss of the target alone must do it.
        target.Destroy();
        game.RunUntil(() => !CameraCtrl.Instance.IsFocus, withinSeconds: 1);
    }
}
